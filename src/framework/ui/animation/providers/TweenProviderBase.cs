namespace Frell;

/// <summary>Plays a tween whenever its object is enabled, and puts the property back when it stops.</summary>
public abstract class TweenProviderBase : Component, ITweenProvider
{
    public TweenSettings settings = new();

    /// <summary>What the tween belongs to, for providers whose tween does not know that itself.</summary>
    [NotCopied] protected object? target;

    protected Tween? runningTween;
    protected bool isPlayBackwards;

    [NotCopied] private Action? _putBack;

    public Transform RootTransform => settings.root.IfAlive() ?? Transform;

    public UiRect? RootRectTransform => RootTransform as UiRect;

    public Tween? RunningTween => runningTween;

    public bool IsPlaying => runningTween is { IsPlaying: true };

    public abstract object? GetStartValue();

    public abstract object? GetEndValue();

    public virtual void InitFromMG(bool playOnEnable, bool setAutoKill, TweenPhase updateType, bool useUnscaledTime)
    {
        settings.playOnEnable = playOnEnable;
        settings.setAutoKill = setAutoKill;
        settings.updateType = updateType;
        settings.useUnscaledTime = useUnscaledTime;
    }

    /// <summary>Starts afresh from the rest value, so that an animated value is never mistaken for it.</summary>
    public virtual void ProgressTween(bool isPlayBackwards)
    {
        Stop();
        this.isPlayBackwards = isPlayBackwards;

        runningTween = BuildTween();
        if (runningTween is not { } tween)
            return;

        tween.Delayed(settings.delay)
            .Kept(!settings.setAutoKill)
            .Looped(settings.loopcount, settings.loopType)
            .During(settings.updateType)
            .InRealTime(settings.useUnscaledTime)
            .For(target ?? tween.Target ?? this)
            .Then(() => settings.eventCompleted?.Invoke());

        if (settings.typeAnim == TweenSettings.TypeAnim.Curve)
            tween.Eased(settings.curve);
        else
            tween.Eased(settings.ease);

        if (isPlayBackwards)
            tween.Backwards();
    }

    public virtual void Play()
    {
        if (settings.playOnEnable)
            ProgressTween(settings.isPlayBackwards);
    }

    public void PlayBackwards()
    {
        if (settings.playOnEnable)
            ProgressTween(isPlayBackwards: true);
    }

    public virtual void Rewind() => runningTween?.Rewind();

    public virtual void Stop()
    {
        runningTween?.Kill();
        runningTween = null;
        target = null;

        var putBack = _putBack;
        _putBack = null;
        putBack?.Invoke();
    }

    public virtual void Resume() => runningTween?.Resume();

    public virtual void Pause() => runningTween?.Pause();

    /// <summary>Ends the tween but, unlike <see cref="Stop"/>, leaves the property where it stands.</summary>
    public virtual void Kill() => runningTween?.Kill();

    public virtual void Restart() => runningTween?.Restart();

    public float GetDuration() => settings.duration;

    public void Preview(float time) => runningTween?.Seek(time);

    public void PreviewPercent(float percent) => runningTween?.Seek(Maths.Clamp01(percent) * runningTween.FullDuration);

    /// <summary>Prepares the property and starts its tween; null when there is nothing to animate.</summary>
    protected abstract Tween? BuildTween();

    /// <summary>Says how the next stop undoes what the tween does, should the item still exist then.</summary>
    protected void WhenStopped(SceneItem item, Action putBack) => _putBack = () =>
    {
        if (item.IsAlive())
            putBack();
    };

    protected override void OnEnabled() => Play();

    protected override void OnDisabled() => Stop();

    protected override void OnDestroyed() => Stop();
}
