namespace Frell;

/// <summary>The timing of one tween provider. Times are seconds.</summary>
public sealed class TweenSettings
{
    /// <summary>What the provider animates, when that is not its own object.</summary>
    public Transform? root;

    /// <summary>While off the provider never plays, not even when asked to.</summary>
    public bool playOnEnable = true;

    /// <summary>Off keeps a completed tween, so that it can be rewound or restarted.</summary>
    public bool setAutoKill = true;

    public bool isPlayBackwards;
    public float delay;
    public float duration = 1;

    /// <summary>Passes in all: 0 counts as one, <see cref="Tween.Forever"/> never ends.</summary>
    public int loopcount;

    public LoopMode loopType;
    public TypeAnim typeAnim;
    public Ease ease;
    public Curve? curve;
    public TweenPhase updateType;
    public bool useUnscaledTime;
    public Action? eventCompleted;

    /// <summary>Whether the named ease or the curve shapes the tween.</summary>
    public enum TypeAnim
    {
        Ease,
        Curve,
    }

    public TweenSettings Clone() => (TweenSettings)MemberwiseClone();
}
