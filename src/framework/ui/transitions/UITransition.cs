/*
 * Runs a view's opening and closing transitions, one at a time. Initialize must come first, as it
 * finds the group that fades and the rectangle that moves when no content is set. Play resets the
 * view, starts the tween for the chosen kind and keeps it in _running, so that the next call can
 * cancel it. When a tween ends, Finish resets the view again and then reports completion.
 */
namespace Brenn;

/// <summary>Fades, scales, slides or animates its view in and out. A new transition cancels the running one.</summary>
public sealed class UITransition : Component
{
    private const float BackdropAlpha = 0.9f;

    /// <summary>What scales and slides; the view's own rectangle when unset.</summary>
    public UiRect? contentUI;

    public bool runIgnoreTimeScale = true;
    public TweenSettings _openingTweenSettings = new();
    public TweenSettings _closingTweenSettings = new();

    private UiGroup? _canvasGroup;
    private UiRect? _rectTransform;
    private Tween? _running;

    /// <summary>
    /// Content that has been destroyed counts as unset.
    /// </summary>
    private UiRect? TargetRectTransform => contentUI.IfAlive() ?? _rectTransform;

    public void Initialize()
    {
        _canvasGroup = Find<UiGroup>();
        _rectTransform = Find<UiRect>();
    }

    public void OpenTrans(Action? onComplete) => Play(_openingTweenSettings, isOpening: true, onComplete);

    public void CloseTrans(Action? onComplete) => Play(_closingTweenSettings, isOpening: false, onComplete);

    /// <summary>Stops every tween of this view at once, without their completions.</summary>
    public void AnyClose(Action? onComplete)
    {
        Tween.KillAllWithin(Transform);
        Finish(onComplete);
    }

    /// <summary>Takes the child named "Container", or else the first child, as the content.</summary>
    public void AutoRefContent()
    {
        if (Transform.Children.Count > 0)
            contentUI = (Transform.FindChild("Container") ?? Transform.Children[0]) as UiRect;
    }

    /// <summary>Darkens everything behind the view.</summary>
    public void AddImageBlackFade()
    {
        // Reuses an image that the view already has, and recolours it.
        this.GetOrAdd<Image>().Colour = Colour.Black.WithAlpha(BackdropAlpha);

        var rect = Require<UiRect>();
        // Anchors on the parent's corners with no extra size make the view as large as its parent.
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
    }

    /// <summary>
    /// The ease wins when both switches are on.
    /// </summary>
    private static Tween ApplyTween(Tween tween, TweenSettings settings) => settings switch
    {
        { useEase: true } => tween.Eased(settings.ease),
        { useCustomCurve: true } => tween.Eased(settings.curve),
        _ => tween.Eased(Ease.Linear),
    };

    /// <summary>
    /// StartTween lets only slides through to here, so the other kinds in the last arm are there to
    /// cover the enum.
    /// </summary>
    private static Vector2 SlideDirection(TransitionType kind) => kind switch
    {
        TransitionType.SlideRight => Vector2.UnitX,
        TransitionType.SlideLeft => -Vector2.UnitX,
        TransitionType.SlideUp => Vector2.UnitY,
        TransitionType.SlideDown or TransitionType.None or TransitionType.Fade or TransitionType.Scale
            or TransitionType.Animation => -Vector2.UnitY,
    };

    private void Play(TweenSettings settings, bool isOpening, Action? onComplete)
    {
        // Clears what an interrupted transition left, such as an alpha of 0.4, before new start
        // values are set.
        ResetTransitionState();

        if (settings.transition == TransitionType.Animation && settings.animationClip is { } player)
        {
            player.Play();
            // The wait is always in real time, whatever runIgnoreTimeScale says, and lasts 0
            // seconds without a default clip. It skips Finish, so the view is not reset when the
            // clip ends.
            _running = Tween.AfterReal(player.DefaultClip?.Length ?? 0, onComplete).For(this);
        }
        else if (StartTween(settings, isOpening) is { } tween)
        {
            _running = ApplyTween(tween, settings).InRealTime(runIgnoreTimeScale).Then(() => Finish(onComplete));
        }
        else
        {
            // With nothing to tween, as for None or a missing rectangle, completion comes within
            // this call.
            onComplete?.Invoke();
        }
    }

    private Tween? StartTween(TweenSettings settings, bool isOpening)
    {
        if (settings.transition == TransitionType.Fade)
            return StartFade(settings.time, isOpening);

        if (settings.transition is TransitionType.None or TransitionType.Animation
            || TargetRectTransform is not { } target)
        {
            return null;
        }

        if (settings.transition == TransitionType.Scale)
        {
            if (isOpening)
                target.LocalScale = settings.initScale;

            // Closing needs no start value, since the reset has just put the scale at 1.
            return target.ScaleTo(isOpening ? 1 : 0, settings.time);
        }

        // For SlideRight and a width of 800, opening moves from -800 to 0 and closing from 0 to
        // 800.
        var travel = SlideDirection(settings.transition) * target.Size;
        if (isOpening)
            target.AnchoredPosition = -travel;

        return target.SlideTo(isOpening ? Vector2.Zero : travel, settings.time);
    }

    private Tween? StartFade(float seconds, bool isOpening)
    {
        if (_canvasGroup is null)
        {
            Logg.Log($"_canvasGroup not add to component => {Name}");
            // The first fade without a group only adds one and completes at once; later calls do
            // fade.
            _canvasGroup = this.GetOrAdd<UiGroup>();
            return null;
        }

        _canvasGroup.Alpha = isOpening ? 0 : 1;
        return _canvasGroup.FadeTo(isOpening ? 1 : 0, seconds);
    }

    private void Finish(Action? onComplete)
    {
        // The reset comes first because the callback may start a new transition, which a later
        // reset would kill. After a closing the view is back at full alpha and scale, so hiding it
        // is up to the callback.
        ResetTransitionState();
        onComplete?.Invoke();
    }

    private void ResetTransitionState()
    {
        _running?.Kill();
        // Also stops tweens that other code has put on the same rectangle or group.
        Tween.KillAll(TargetRectTransform);
        Tween.KillAll(_canvasGroup);

        _canvasGroup?.Alpha = 1;
        // Content must be laid out to rest at scale 1 and anchored position zero, because each
        // reset puts it there.
        TargetRectTransform?.LocalScale = Vector3.One;
        TargetRectTransform?.AnchoredPosition = Vector2.Zero;
    }
}
