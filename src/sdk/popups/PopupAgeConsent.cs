/*
 * Runs an age picker with a countdown that restarts at each change of age. Show resets the age and
 * the count, and a second later OnFrame begins to count down. Both ways out, the submit button and
 * a count of zero, go through Dismiss, which stops the count and calls the action given to Show.
 * Dismiss closes nothing itself: Hide is a separate call, and it destroys the owner only when
 * _isAutoHideAndDestroy is set.
 */
namespace Nuvik;

/// <summary>Asks the player's age. Left alone, it closes by itself, to ask again at a later launch.</summary>
public sealed class PopupAgeConsent : Component
{
    public const int StartAge = 20;
    public const int MinAge = 12;
    public const int MaxAge = 35;
    public const float TimeAutoClose = 5;
    public const float TimeInterval = 0.5f;

    private const float CountDownDelaySeconds = 1;
    private const float SubmitRevealSeconds = 2;

    public CanvasScaler? _canvasScaler;
    public float matchSizePhone;
    public float matchSizeTablet = 1;
    public Button _buttonSubmit = null!;
    public Button _buttonNext = null!;
    public Button _buttonPrev = null!;
    public Label _textAge = null!;
    public Label _textCountDown = null!;
    public bool _isAutoHideAndDestroy;

    /// <summary>Spreads into the ad's room when there is no ad, as far as one of the two anchors.</summary>
    public UiRect? _rectBoxContent;
    public float _minAnchorLeftBottom = 0.1f;
    public float _minAnchorRightTop = -1;

    private Vector2 _anchorMinOrg;
    private Vector2 _anchorMaxOrg;
    private Action? _onDismissed;
    private float _timeCountDown;
    private float _timeNextUpdate;

    /// <summary>One below the least age stands for any younger player, and one above the most for any older.</summary>
    private int _ageUser;
    private bool _isStartCount;
    private bool _isCoShowSubmitButtonStarted;

    /// <summary>Opens the popup. The action is called once, when it is submitted or closes by itself.</summary>
    public void Show(Action? onDismissed)
    {
        AnalyticsManager.LogEvent("age_popup_show", Keys.Event.ParamCount, DataSdkManager.UserData.SessionCount);

        // First, because a popup that has never been active has not yet noted its anchors.
        Owner.SetActive(true);
        FitContentBox();

        _onDismissed = onDismissed;
        // The label stands at 5s until the delayed call below lets OnFrame count.
        _isStartCount = false;
        _buttonSubmit.Owner.SetActive(false);
        RestartCountDown();
        SetAge(StartAge);
        CallLater(() => _isStartCount = true, CountDownDelaySeconds);
    }

    public void Hide()
    {
        AnalyticsManager.LogEvent("age_popup_hide", Keys.Event.ParamCount, DataSdkManager.UserData.SessionCount);

        if (_isAutoHideAndDestroy)
        {
            Owner.SetActive(false);
            Owner.Destroy();
        }
    }

    protected override void OnCreated()
    {
        ScalerMatch.Apply(_canvasScaler, matchSizePhone, matchSizeTablet);

        _buttonSubmit.Clicked += () => Dismiss(isSubmitted: true);
        _buttonNext.Clicked += () => ChangeAge(1);
        _buttonPrev.Clicked += () => ChangeAge(-1);

        if (_rectBoxContent is { } box)
            (_anchorMinOrg, _anchorMaxOrg) = (box.AnchorMin, box.AnchorMax);
    }

    protected override void OnFrame()
    {
        if (!_isStartCount)
            return;

        _timeCountDown -= Clock.Delta;
        _timeNextUpdate -= Clock.Delta;
        // The end is tested only when the label is due, so the popup can close up to about
        // TimeInterval after the count reaches zero.
        if (_timeNextUpdate > 0)
            return;

        ShowCountDown();

        if (_timeCountDown <= 0)
            Dismiss(isSubmitted: false);
    }

    private void FitContentBox()
    {
        if (_rectBoxContent is not { } box)
            return;

        (box.AnchorMin, box.AnchorMax) = (_anchorMinOrg, _anchorMaxOrg);

        // The noted anchors are back by now, so a box that was spread for an earlier show shrinks
        // again when there is a banner.
        if (!DataSdkManager.IsRemoveBanner)
            return;

        if (_minAnchorLeftBottom > 0)
            box.AnchorMin = AlongLongerSide(box.AnchorMin, _minAnchorLeftBottom);
        else
            box.AnchorMax = AlongLongerSide(box.AnchorMax, _minAnchorRightTop);

        // With the default 0.1, a portrait screen gets AnchorMin.Y = 0.1 and keeps X, while a
        // landscape one gets X = 0.1 and keeps Y.
        static Vector2 AlongLongerSide(Vector2 anchor, float value) =>
            ScreenUtils.IsPortrait ? anchor with { Y = value } : anchor with { X = value };
    }

    private void ChangeAge(int years)
    {
        // Only the first change schedules the submit button, so it stays hidden until the player
        // has touched the age.
        if (!_isCoShowSubmitButtonStarted)
        {
            _isCoShowSubmitButtonStarted = true;
            CallLater(() => _buttonSubmit.Owner.SetActive(true), SubmitRevealSeconds);
        }

        RestartCountDown();
        // The range is 11 to 36: a step down from 12 gives 11, shown as "<12", and a step up from
        // 35 gives 36, shown as ">35".
        SetAge(Math.Clamp(_ageUser + years, MinAge - 1, MaxAge + 1));
    }

    private void SetAge(int age)
    {
        _ageUser = age;
        _textAge.Text = age switch
        {
            > MaxAge => $">{MaxAge}",
            < MinAge => $"<{MinAge}",
            _ => $"{age}",
        };
    }

    private void RestartCountDown()
    {
        _timeCountDown = TimeAutoClose;
        ShowCountDown();
    }

    private void ShowCountDown()
    {
        _timeNextUpdate = TimeInterval;
        // Clamped before the text is made, so a long frame cannot show a negative number. Rounding
        // up shows 4.5 as 5s.
        _timeCountDown = Math.Max(0, _timeCountDown);
        _textCountDown.Text = $"Auto close and show later in {(int)MathF.Ceiling(_timeCountDown)}s";
    }

    private void Dismiss(bool isSubmitted)
    {
        _isStartCount = false;
        _buttonSubmit.Interactable = false;

        if (isSubmitted)
        {
            // Set only on submit; a timeout leaves it as it was.
            DataSdkManager.UserData.IsAgeConsentSubmited = true;
            // Sends the raw number, so 11 means younger than 12 and 36 means older than 35.
            AnalyticsManager.LogEvent("age_popup_submit", Keys.Event.ParamCount, _ageUser);
        }

        _onDismissed?.Invoke();
    }
}
