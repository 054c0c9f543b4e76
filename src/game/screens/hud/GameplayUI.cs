/*
 * Shows a race from its opening to its result by reading the run and never storing its values.
 * Open resets the parts left from the last run and asks the scene's rules which read-outs apply;
 * OnLateFrame then copies the car's values into the labels, bar and marker. If the rules name an
 * objective card, the banner comes first and Root stays hidden until ShowRoot, BannerSeconds
 * later. Marker positions depend on sizeBar, which OnInitialized measures from the bar.
 */
using Brenn;
using KerbRush.Platform;

namespace KerbRush.Game;

/// <summary>The race HUD. It shows the run and offers its buttons; it changes none of the run's rules.</summary>
public sealed class GameplayUI : View
{
    public const string BannerPath = "Other/ChallengeUI";

    /// <summary>
    /// Counted in real time, both for the opening sound and for the sound and ad offer that follow
    /// a result.
    /// </summary>
    private const float SoundDelay = 0.5f;
    private const float BannerSeconds = 3;
    private const int SecondsPerMinute = 60;

    // Under the objective banner the count-down is smaller and stands higher.
    private const float SmallCountDownScale = 0.6f;
    private const float SmallCountDownRise = 100;

    public Button pauseButton = null!;
    public Button changeCameraButton = null!;
    public NitroButton nitroButton = null!;
    public Label? timeLeft;
    public Label? speed;
    public Label? distance;

    /// <summary>The progress bar; its parent is the bar's panel.</summary>
    public Image fillDistance = null!;

    public UiRect playerPoint = null!;
    public UiRect AIPoint = null!;
    public KR_UI_CountDown countDown = null!;
    public Speedometer? speedometer;
    public SceneObject missionComplete = null!;
    public SceneObject missionFail = null!;
    public SceneObject glass = null!;
    public TopLeftUI topLeftUI = null!;

    /// <summary>Made when a mission or a challenge first needs it.</summary>
    public ChallengeUI? challengeUI;

    /// <summary>
    /// Set by Open from the rules. While it is false, OnLateFrame stops before it divides by the
    /// run's required distance.
    /// </summary>
    public bool isUpdateDistance;

    /// <summary>The width of the progress bar.</summary>
    public float sizeBar;

    public KR_Player? player => KR_GamePlayManager.Instance?.player;

    /// <summary>Holds every control and read-out.</summary>
    private SceneObject Root => Transform.Children[0].Owner;

    protected override void OnInitialized()
    {
        pauseButton.BindButton(PauseGameOnClicked);
        changeCameraButton.BindButton(ChangeCameraOnClicked);
        nitroButton.Button.BindButton(NitroOnClicked);
        sizeBar = fillDistance.UiRect.Size.X;
    }

    /// <summary>
    /// Prepares the view for a new run. LastPlayWin is cleared here and set again only by
    /// ShowMissionDone, so a run left half-way counts as not won.
    /// </summary>
    public override void Open(object?[]? data = null)
    {
        base.Open(data);
        GameData.NumStartPlay++;
        GameData.LastPlayWin = false;

        countDown.OnCountDownStared();
        nitroButton.UpdateUI();
        missionComplete.SetActive(false);
        missionFail.SetActive(false);
        // Also switches Root on, so it has to come before ShowObjective, which switches Root off
        // for the banner.
        ShowGlass(false);
        CallLater(() => GameAudio.Play(SoundID.ui_ingame_appear), SoundDelay, inRealTime: true);

        var rules = Vaxel_SceneManager.Instance.Rules;
        // Without a player the pattern gives false, and the goal is judged as for a run that is no
        // bonus.
        isUpdateDistance = rules.HasGoal(player is { isBonus: true });
        fillDistance.Transform.Parent!.Owner.SetActive(isUpdateDistance);
        AIPoint.Owner.SetActive(rules.Traits.HasRival);

        var hasObjective = rules.Traits.Card != ObjectiveCard.None;
        if (hasObjective)
            ShowObjective(isChallenge: rules.Traits.Card == ObjectiveCard.Challenge);

        PlaceCountDown(isSmall: hasObjective);
        topLeftUI.Init();
    }

    public void ShowMissionDone(bool isComplete)
    {
        missionComplete.SetActive(isComplete);
        missionFail.SetActive(!isComplete);
        if (isComplete)
            GameData.LastPlayWin = true;

        // The result panel shows at once; the ad offer and the sound wait, with the offer made
        // first.
        Tween.AfterReal(SoundDelay, () =>
        {
            ScreenAds.OfferInterstitial(isComplete ? "mission_done" : "mission_fail", byDefault: false);
            GameAudio.Play(isComplete ? SoundID.ui_notify_complete : SoundID.ui_notify_fail);
        });
    }

    /// <summary>
    /// The glass and Root take turns: showing one hides the other.
    /// </summary>
    public void ShowGlass(bool show)
    {
        glass.SetActive(show);
        Root.SetActive(!show);
    }

    /// <param name="distance">How far the rival has driven, in metres.</param>
    public void UpdateAIPoint(float distance)
    {
        if (KR_GamePlayManager.Instance is { } run)
            PlaceMarker(AIPoint, distance / run.requireDistance);
    }

    /// <summary>
    /// Ends the objective banner. It runs from the timer set in ShowObjective, and the banner is
    /// null until an objective has needed it.
    /// </summary>
    public void ShowRoot()
    {
        Root.SetActive(true);
        challengeUI?.FadeOut();
    }

    public void PauseGameOnClicked()
    {
        // The result screen of a finished run is already on its way, and would open over the pause menu.
        if (player is { crashed: true })
            return;

        Main.UI.Open<PausedUI>();
        Main.Sound.PauseAll();
        GameAudio.Play(SoundID.ui_click);
    }

    public void ChangeCameraOnClicked()
    {
        KR_Camera.Existing?.ChangeCameraMode();
        GameAudio.Play(SoundID.ui_click);
    }

    /// <summary>
    /// Presses during the count-down are dropped here; NitroButton makes the remaining checks
    /// itself.
    /// </summary>
    public void NitroOnClicked()
    {
        if (KR_GamePlayManager.Instance is { gameStarted: true })
            nitroButton.OnClick();
    }

    protected override void OnLateFrame()
    {
        if (KR_GamePlayManager.Instance is not { player: { } car } run)
            return;

        // The cast drops the fraction, so 125.9 seconds reads as 2m 5s, and the last part-second
        // as 0m 0s.
        var seconds = (int)car.timeLeft;
        speedometer?.UpdateSpeedNeedle(car.CarController.CurrentRpm);
        speed?.Set($"{car.CarController.AbsoluteSpeed:0}");
        distance?.Set($"{car.distance:F2}KM");
        timeLeft?.Set($"{seconds / SecondsPerMinute}m {seconds % SecondsPerMinute}s");

        if (!isUpdateDistance)
            return;

        // The car counts in kilometres and the run in metres, hence the conversion: 1.5 km of a
        // required 3000 m gives 0.5, which half fills the bar and puts the marker at half of
        // sizeBar.
        var progress = car.distance * Units.MetresPerKilometre / run.requireDistance;
        fillDistance.FillAmount = progress;
        PlaceMarker(playerPoint, progress);
    }

    private void ShowObjective(bool isChallenge)
    {
        Root.SetActive(false);
        CallLater(ShowRoot, BannerSeconds, inRealTime: true);

        // The banner is loaded and copied once, then kept under this view for later runs.
        challengeUI ??= Template.Copy(Assets.Load<SceneObject>(BannerPath)!, Transform).Find<ChallengeUI>()!;
        challengeUI.Show(isChallenge);
    }

    private void PlaceCountDown(bool isSmall)
    {
        var digits = countDown.Transform.Children[0].UiRect;
        // The plain case writes scale 1 and height 0 rather than leaving them, because an earlier
        // run with an objective may have made the digits small and raised them.
        var scale = isSmall ? SmallCountDownScale : 1;
        digits.LocalScale = new Vector3(scale, scale, 0);
        digits.AnchoredPosition = new Vector2(0, isSmall ? SmallCountDownRise : 0);
    }

    // A rival who has won drives on; the marker waits at the flag.
    private void PlaceMarker(UiRect marker, float progress) =>
        marker.AnchoredPosition = new Vector2(Maths.Clamp01(progress) * sizeBar, 0);
}
