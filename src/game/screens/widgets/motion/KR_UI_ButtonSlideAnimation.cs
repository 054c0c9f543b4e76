namespace KerbRush.Game;

/// <summary>Slides its object in from off the screen, in real time, and then starts any count-up below it.</summary>
public sealed class KR_UI_ButtonSlideAnimation : Component
{
    public enum SlideFrom
    {
        Left = 0,
        Right = 1,
        Top = 2,
        Bottom = 3,
    }

    private const float OffScreenX = 2000;
    private const float OffScreenY = 1000;
    private const float UnitsPerSecond = 5000;
    private const float CloseEnough = 0.05f;

    public SlideFrom slideFrom;
    public bool actWhenEnabled;
    public bool playSound = true;
    public UiRect rectTransform = null!;
    public Vector2 originalPosition;
    public bool actNow;
    public bool endedAnimation;

    /// <summary>Another slide, which has to end before this one moves. A hidden one hands the wait on.</summary>
    public KR_UI_ButtonSlideAnimation? playWhenThisEnds;

    [NotCopied] public SoundSource? slidingAudioSource;

    /// <summary>The slide to wait for: a hidden one never ends, and would hold up every slide after it.</summary>
    private KR_UI_ButtonSlideAnimation? Awaited
    {
        get
        {
            var before = playWhenThisEnds;
            while (before is { IsRunning: false })
                before = before.playWhenThisEnds;

            return before;
        }
    }

    public void SetOffset() => rectTransform.AnchoredPosition = slideFrom switch
    {
        SlideFrom.Left => originalPosition with { X = -OffScreenX },
        SlideFrom.Right => originalPosition with { X = OffScreenX },
        SlideFrom.Top => originalPosition with { Y = OffScreenY },
        SlideFrom.Bottom => originalPosition with { Y = -OffScreenY },
    };

    public void Animate()
    {
        slidingAudioSource =
            WidgetSounds.Shared(DataGame.SettingsData.labelSlideAudioClip, loop: false, playNow: false);
        actNow = true;
    }

    protected override void OnCreated()
    {
        rectTransform = this.UiRect;
        originalPosition = rectTransform.AnchoredPosition;
        SetOffset();
    }

    protected override void OnEnabled()
    {
        if (!actWhenEnabled)
            return;

        endedAnimation = false;
        SetOffset();
        Animate();
    }

    protected override void OnDisabled() => slidingAudioSource.IfAlive()?.Stop();

    protected override void OnFrame()
    {
        if (!actNow)
            return;

        if (!endedAnimation && Awaited is not { endedAnimation: false })
            Slide();

        if (endedAnimation && !actWhenEnabled)
            Enabled = false;
    }

    private void Slide()
    {
        var way = originalPosition - rectTransform.AnchoredPosition;
        var step = UnitsPerSecond * Clock.RealDelta;
        if (way.Length() - step < CloseEnough)
        {
            Arrive();
            return;
        }

        rectTransform.AnchoredPosition += Vector2.Normalize(way) * step;
        if (playSound)
            WidgetSounds.KeepPlaying(slidingAudioSource);
    }

    private void Arrive()
    {
        if (playSound)
            slidingAudioSource.IfAlive()?.Stop();

        rectTransform.AnchoredPosition = originalPosition;

        // A count-up ends the slide itself, when it is done; one that is already done never would again.
        if (FindInChildren<KR_UI_CountAnimation>() is not { endedAnimation: false } count)
            endedAnimation = true;
        else if (!count.actNow)
            count.Count();
    }
}
