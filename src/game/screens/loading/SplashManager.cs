/*
 * OnCreated prepares the screen and OnStarted sets off the tips and LoadingRoutine, which waits
 * for the steps of SplashStages in order: SDK, scene, ads, and the age popup if it is due. Finish
 * then opens the HUD or the menu and destroys this object. The object has to survive the scene
 * loads in between, because the routine runs on it.
 */
using Brenn;
using Nuvik;

namespace KerbRush.Game;

/// <summary>Turns a cold start into a playable game behind a loading bar, and then removes itself.</summary>
public sealed class SplashManager : Component
{
    /// <summary>
    /// Holds only until Finish, which raises the target to GameFrameRate.
    /// </summary>
    private const int SplashFrameRate = 30;
    private const int GameFrameRate = 60;
    private const float SplashAdSeconds = 3;

    public CanvasScaler _canvasScaler = null!;
    public Image loadingBar = null!;
    public Label tipText = null!;
    public string[] tips = [];

    /// <summary>Empty turns the age popup off.</summary>
    public string _popupAgeConsentPath = "";

    private int _curTipIndex;

    public void StartLoading()
    {
        CallRepeating(ShowSplashTips, 0, SplashTips.SecondsEach);
        StartRoutine(LoadingRoutine());
    }

    public void ShowSplashTips() => SplashTips.ShowNext(tipText, tips, ref _curTipIndex);

    public void LoadingProccess(float value) => loadingBar.FillAmount = value;

    /// <summary>
    /// Sets up what must hold before the first stage: this object outlives scene changes, the bar
    /// is empty, and the rest of the game can see that the splash is still on.
    /// </summary>
    protected override void OnCreated()
    {
        Owner.KeepAcrossScenes();
        App.TargetFrameRate = SplashFrameRate;
        _canvasScaler.Match = ScreenUtils.IsTablet ? 0 : 1;
        loadingBar.FillAmount = 0;
        GlobalManager.IsSplashEnded = false;
    }

    protected override void OnStarted() => StartLoading();

    private IEnumerator<Wait> LoadingRoutine()
    {
        var stages = new SplashStages(loadingBar);
        yield return Wait.For(stages.AwaitSdk());

        // All three must hold: a popup path is set, no consent has been submitted, and the remote
        // switch, on by default, has not been turned off.
        var isAgeConsentActive = _popupAgeConsentPath != ""
            && !DataSdkManager.UserData.IsAgeConsentSubmited
            && RemoteConfigManager.GetBoolean("app_age_consent_active", true);
        yield return Wait.For(stages.LoadFirstMRec(isAgeConsentActive));

        Scenes.Load(SceneNames.Load);

        // Only a first launch may go straight into a race: any later one loads the menu, and its music.
        if (!DataSdkManager.IsFirstOpen)
            GameAPI.Instance.HeadForMenu();

        // True only on a first launch with the remote switch on, which it is by default. The scene
        // loaded below and the view opened in Finish must agree, so both take this value.
        var isPlayGame = DataSdkManager.IsFirstOpen && RemoteConfigManager.GetBoolean("app_play_in_first_open", true);
        yield return Wait.For(stages.LoadScene(isPlayGame));
        yield return Wait.For(stages.ShowScene());
        yield return Wait.For(stages.LoadSplashAd());
        AdsManager.PreloadAdsManually();

        if (isAgeConsentActive)
            yield return Wait.For(ShowAgePopup());

        yield return Wait.For(stages.ShowSplashAd(SplashAdSeconds, inRealTime: true));
        Finish(stages, isPlayGame);
    }

    /// <summary>
    /// Copies the popup from its template, waits for the answer and removes the copy.
    /// </summary>
    private IEnumerator<Wait> ShowAgePopup()
    {
        // If the asset is missing or holds no popup, the routine ends here and the start-up goes
        // on without asking.
        if (Assets.Load<SceneObject>(_popupAgeConsentPath)?.Find<PopupAgeConsent>() is not { } template)
            yield break;

        var popupAgeConsent = Template.Copy(template);
        yield return Wait.For(SplashStages.AskAge(popupAgeConsent.Show));

        popupAgeConsent.Hide();
        popupAgeConsent.Owner.Destroy();
        yield return Wait.Frame;
    }

    /// <summary>
    /// The splash is marked as ended before the HUD or menu opens, so whatever opens there already
    /// finds it so. Destroying the owner comes last, as this code still runs on it.
    /// </summary>
    private void Finish(SplashStages stages, bool isPlayGame)
    {
        App.TargetFrameRate = GameFrameRate;
        stages.LogEnd();
        Owner.SetActive(false);
        GlobalManager.IsSplashEnded = true;

        if (isPlayGame)
            GameAPI.OpenHud();
        else
            GameAPI.OpenMenu();

        AdsManager.IsCanShowBackOpenAd = true;
        Owner.Destroy();
    }
}
