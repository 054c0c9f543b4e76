namespace Nuvik;

/// <summary>Asks for a rating, sends a good one on to the store page, and tells its owner the answer.</summary>
public sealed class PopupRating : Component
{
    /// <summary>The rating that is reported when the popup is closed without one.</summary>
    public const int NoRating = -1;

    private const int MaxStars = 5;
    private const int LeastGoodRating = 4;
    private const float ThanksSeconds = 0.5f;

    public Type _typePopup;

    /// <summary>This platform has no in-app review, so the store page is opened either way.</summary>
    public bool _isUseInAppReview = true;
    public Button _closeButton = null!;
    public UiRect _panelRectTransform = null!;
    public bool _isAutoHideAndDestroy = true;

    /// <summary>The stars that are selected when the popup opens.</summary>
    public int _currentNumStar = MaxStars;
    public List<SceneObject> _starImages = [];
    public List<Button> _starButtons = [];
    public SceneObject? _goodRateMessage;
    public SceneObject? _badRateMessage;
    public SceneObject? _thankForFeedbackMessage;
    public InputField? _feedbackInput;
    public Button _submitButton = null!;
    public Button _button4Star = null!;
    public Button _button5Star = null!;

    private int _rateValue;
    private float _feedbackInputHeight;

    public event Action<int>? OnPopupHide;

    /// <summary>The layout: five stars with a feedback field, or one button for bad and one for good.</summary>
    public enum Type
    {
        Star,
        TwoButtons,
    }

    private enum Message
    {
        Good,
        Bad,
        Thanks,
    }

    /// <summary>Resets the popup, which its owner has already made visible.</summary>
    public void Show(Action? onShown = null)
    {
        ResetPopup();
        onShown?.Invoke();
        AnalyticsManager.LogFirebaseEvent(Keys.Event.AppReviewShow);
    }

    public void Hide(int rating)
    {
        // A close during the thanks would otherwise be reported, and then the rating as well.
        StopAllRoutines();
        OnPopupHide?.Invoke(rating);

        if (_isAutoHideAndDestroy)
        {
            Owner.SetActive(false);
            Owner.Destroy();
        }
    }

    public void OnStarButtonClicked(int index)
    {
        _rateValue = index + 1;
        UpdateStars();
    }

    protected override void OnCreated()
    {
        _feedbackInputHeight = _feedbackInput?.UiRect.SizeDelta.Y ?? 0;
        ResetPopup();
        _closeButton.Clicked += () => Hide(NoRating);

        if (_typePopup == Type.TwoButtons)
        {
            _button4Star.Clicked += () => Submit(1);
            _button5Star.Clicked += () => Submit(MaxStars);
            return;
        }

        _submitButton.Clicked += () => Submit(_rateValue);

        foreach (var (index, star) in _starButtons.Index())
            star.Clicked += () => OnStarButtonClicked(index);
    }

    private void ResetPopup()
    {
        _rateValue = 0;
        SetInteractable(true);

        if (_typePopup == Type.Star)
        {
            _rateValue = _currentNumStar = Math.Clamp(_currentNumStar, 0, MaxStars);
            UpdateStars();
        }
    }

    private void SetInteractable(bool isInteractable)
    {
        Button[] buttons = _typePopup == Type.Star ? [_submitButton, .. _starButtons] : [_button4Star, _button5Star];

        foreach (var button in buttons)
            button.Interactable = isInteractable;
    }

    private void UpdateStars()
    {
        foreach (var (index, star) in _starImages.Index())
            star.SetActive(index < _rateValue);

        var isBad = _rateValue < LeastGoodRating;
        ShowMessage(isBad ? Message.Bad : Message.Good);

        if (_feedbackInput is null || _feedbackInput.Owner.IsActiveSelf == isBad)
            return;

        _feedbackInput.Owner.SetActive(isBad);
        _panelRectTransform.SizeDelta += new Vector2(0, isBad ? _feedbackInputHeight : -_feedbackInputHeight);
    }

    private void ShowMessage(Message message)
    {
        _goodRateMessage?.SetActive(message == Message.Good);
        _badRateMessage?.SetActive(message == Message.Bad);
        _thankForFeedbackMessage?.SetActive(message == Message.Thanks);
    }

    private void Submit(int rating)
    {
        _rateValue = rating;
        SetInteractable(false);

        var parameters = new EventParams { [Keys.Event.ParamStatus] = $"star_{rating}" };

        if (rating < LeastGoodRating && _feedbackInput is not null)
            parameters[Keys.Event.ParamMessage] = _feedbackInput.Text.Trim().ToLowerInvariant();

        AnalyticsManager.LogFirebaseEvent(Keys.Event.AppReviewSubmit, parameters);
        StartRoutine(ThankRoutine(rating));
    }

    private IEnumerator<Wait> ThankRoutine(int rating)
    {
        if (rating >= LeastGoodRating)
        {
            yield return Wait.Frame;
            OpenStorePage();
        }

        ShowMessage(Message.Thanks);
        yield return Wait.RealSeconds(ThanksSeconds);
        Hide(rating);
    }

    private static void OpenStorePage()
    {
        if (DataSdkManager.StoreHost is not { Length: > 0 } store)
            return;

        try
        {
            App.OpenLink($"{store.TrimEnd('/')}/store/apps/details?id={App.Identifier}");
        }
        catch (Exception failure)
        {
            // The player is thanked whether or not the page opens.
            NuvikLogger.LogError("The store page could not be opened", failure);
        }
    }
}
