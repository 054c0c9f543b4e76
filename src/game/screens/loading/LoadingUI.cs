/*
 * Runs one of three waits: a timed bar, a staged search for a rival, or a whole start-up. Loading
 * picks between the first two by whether the mode has a rival; both call the scene load part of
 * the way and then HandOver, which hides the view and opens what follows. SplashLoading instead
 * steps through SplashStages in a routine and ends in the same HandOver. Open must come before
 * Loading, since the bar runs on from its current fill.
 */
using Brenn;
using Nuvik;

namespace KerbRush.Game;

/// <summary>Covers a change of scene with a short bar, or with the search for a rival before a dual.</summary>
public sealed class LoadingUI : View
{
    private const float LoadAtFill = 0.5f;
    private const float ShortestSearchSeconds = 3;
    private const float LongestSearchSeconds = 5;
    private const float MatchFoundSeconds = 3;
    private const float SplashAdSeconds = 5;

    public Image loadingBar = null!;

    /// <summary>The plain panel, then the matchmaking panel.</summary>
    public SceneObject[] loadingObjects = [];

    public Label tipText = null!;
    public string[] tips = [];

    /// <summary>
    /// Set once the scene load has been started, so that the bar's later steps do not start it
    /// again. Loading clears it for each use.
    /// </summary>
    private bool _isComplete;
    private int _curTipIndex;

    private SceneObject MatchPanel => loadingObjects[1];

    public override void Open(object?[]? data = null)
    {
        base.Open(data);
        loadingBar.FillAmount = 0;
    }

    /// <param name="callback">Starts the scene load, part of the way through.</param>
    /// <param name="onCompleted">Opens what follows, once this view is hidden.</param>
    /// <param name="time">The bar's seconds. Matchmaking takes its own time.</param>
    public void Loading(EModeGame modeGame, Action callback, Action onCompleted, float time)
    {
        _isComplete = false;
        var isMatch = RaceModes.Of(modeGame).Traits.HasRival;
        ShowPanel(isMatch);
        if (isMatch)
            FindMatch(callback, onCompleted);
        else
            RunBar(callback, onCompleted, time);
    }

    /// <summary>Runs a whole start-up in this view, in place of the splash.</summary>
    public void SplashLoading(GameAPI.LevelType levelType)
    {
        // Start-up uses the plain panel even when it leads into a race.
        ShowPanel(isMatch: false);
        CallRepeating(ShowSplashTips, 0, SplashTips.SecondsEach);
        StartRoutine(LoadingRoutine(levelType == GameAPI.LevelType.Gameplay));
    }

    /// <summary>
    /// The index is passed by reference, so SplashTips keeps its place in the list between calls.
    /// </summary>
    public void ShowSplashTips() => SplashTips.ShowNext(tipText, tips, ref _curTipIndex);

    public void LoadingProccess(float value) => loadingBar.FillAmount = value;

    private void ShowPanel(bool isMatch)
    {
        loadingObjects[0].SetActive(!isMatch);
        MatchPanel.SetActive(isMatch);
    }

    /// <summary>
    /// The bar moves in real time and starts the scene load on the way, at LoadAtFill.
    /// </summary>
    private void RunBar(Action callback, Action onCompleted, float time)
    {
        tipText.Text = Dice.Pick(tips);
        Tween.Value(loadingBar.FillAmount, 1, time, ShowProgress).InRealTime().Then(() => HandOver(onCompleted));

        void ShowProgress(float value)
        {
            loadingBar.FillAmount = value;
            // The test is a threshold because steps rarely land on 0.5 exactly. With steps of
            // 0.48, 0.53 and 0.57, the load starts at 0.53, and the flag stops it at 0.57.
            if (value < LoadAtFill || _isComplete)
                return;

            _isComplete = true;
            callback();
        }
    }

    /// <summary>
    /// Takes 3 to 5 seconds for the search and 3 more to show the match, so 6 to 8 in all, in real
    /// time. The scene load starts when the rival is found, which leaves the last 3 seconds to
    /// cover it.
    /// </summary>
    private void FindMatch(Action callback, Action onCompleted)
    {
        var player = MatchPanel.Find<AnimationPlayer>()!;
        MatchPanel.Find<LoadingPvP>()!.SetInfor();
        player.Play(AnimationStates.PvPLoading);

        Tween.AfterReal(Dice.Range(ShortestSearchSeconds, LongestSearchSeconds), () =>
        {
            _isComplete = true;
            callback();
            player.Play(AnimationStates.PvPDone);
            Tween.AfterReal(MatchFoundSeconds, () => HandOver(onCompleted));
        });
    }

    /// <summary>
    /// Hides first, so that this view is gone before the next one opens.
    /// </summary>
    private void HandOver(Action onCompleted)
    {
        Hide();
        onCompleted();
    }

    /// <summary>
    /// Each stage is waited for before the next begins. The age question comes after the scene is
    /// shown and before the splash ad.
    /// </summary>
    private IEnumerator<Wait> LoadingRoutine(bool isPlayGame)
    {
        var stages = new SplashStages(loadingBar);
        yield return Wait.For(stages.AwaitSdk());

        // Read once and kept, so the stage below and the later question act on the same answer.
        var isAgeConsentActive = !DataSdkManager.UserData.IsAgeConsentSubmited;
        yield return Wait.For(stages.LoadFirstMRec(isAgeConsentActive));
        yield return Wait.For(stages.LoadScene(isPlayGame));
        yield return Wait.For(stages.ShowScene());
        yield return Wait.For(stages.LoadSplashAd());
        AdsManager.PreloadAdsManually();

        // If the view cannot be opened, the question is left out and the start-up goes on.
        if (isAgeConsentActive && Main.UI.Open<AgeUI>() is { } ageView)
        {
            yield return Wait.For(SplashStages.AskAge(ageView.SetData));
            ageView.Hide();
        }

        yield return Wait.For(stages.ShowSplashAd(SplashAdSeconds, inRealTime: false));
        // Stops the repeating change of tips that SplashLoading began.
        CancelCalls();
        HandOver(isPlayGame ? GameAPI.OpenHud : GameAPI.OpenMenu);
        stages.LogEnd();
        AdsManager.IsCanShowBackOpenAd = true;
    }
}
