namespace KerbRush.Host;

/// <summary>A change spread over time, and its handle: it starts by itself and is shaped by chained calls.</summary>
/// <example><c>panel.ScaleTo(1, 0.3f).Eased(Ease.OutBack).InRealTime().Then(ShowButtons);</c></example>
[NotCopied]
public sealed partial class Tween
{
    /// <summary>The pass count of a tween that never ends.</summary>
    public const int Forever = -1;

    // Frame lengths are rounded, so fifteen frames of 1/60 s fall a hair short of 0.25 s.
    private const double Tolerance = 1e-5;

    private readonly Action<float>? _apply;
    private Action? _begin;
    private Action? _completed;

    private Ease _ease = Ease.OutQuad;
    private Curve? _curve;
    private float _delay;
    private int _passes = 1;
    private LoopMode _loopMode;
    private TweenPhase _phase;
    private bool _inRealTime;
    private bool _isKept;
    private bool _isBackwards;
    private bool _keepsOwnRhythm;

    private double _elapsed;
    private bool _isPaused;
    private bool _isKilled;

    private Tween(float seconds, Action<float>? apply, Action? begin)
    {
        Duration = seconds > 0 ? seconds : 0;
        _apply = apply;
        _begin = begin;
        Running.Add(this);
    }

    /// <summary>What the tween belongs to: it ends quietly when that is destroyed, and can be killed by it.</summary>
    public object? Target { get; private set; }

    /// <summary>Seconds of one pass.</summary>
    public float Duration { get; }

    /// <summary>Seconds of all passes, without the delay; an endless tween counts one.</summary>
    public float FullDuration => Duration * Math.Max(_passes, 1);

    /// <summary>False once it has been killed, has lost its target, or has completed without being kept.</summary>
    public bool IsLive => !_isKilled && Target is not SceneItem { IsDestroyed: true };

    public bool IsPlaying => IsLive && !_isPaused;

    /// <summary>Replaces the default ease, <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease shape)
    {
        _ease = shape;
        _curve = null;
        return this;
    }

    /// <summary>Eases along a curve over 0 to 1; without one the tween is linear.</summary>
    public Tween Eased(Curve? shape)
    {
        _ease = Ease.Linear;
        _curve = shape;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = seconds > 0 ? seconds : 0;
        return this;
    }

    /// <summary>Ignores the clock's scale, so that it also runs while the game is paused.</summary>
    public Tween InRealTime(bool isReal = true)
    {
        _inRealTime = isReal;
        return this;
    }

    public Tween During(TweenPhase partOfFrame)
    {
        _phase = partOfFrame;
        return this;
    }

    /// <summary>Runs <paramref name="count"/> passes in all: 0 counts as one, a negative count never ends.</summary>
    public Tween Looped(int count = Forever, LoopMode mode = LoopMode.Restart)
    {
        _passes = count < 0 ? Forever : Math.Max(count, 1);
        _loopMode = mode;
        return this;
    }

    /// <summary>Sets the <see cref="Target"/>.</summary>
    public Tween For(object? target)
    {
        Target = target;
        return this;
    }

    /// <summary>Adds a call for when the tween reaches its end. A killed tween never makes it.</summary>
    public Tween Then(Action? call)
    {
        _completed += call;
        return this;
    }

    /// <summary>Stays live, paused, after completing, so that it can be rewound or restarted.</summary>
    public Tween Kept(bool keep = true)
    {
        _isKept = keep;
        return this;
    }

    /// <summary>Shows the end value at once and runs from there to the start value.</summary>
    public Tween Backwards()
    {
        _isBackwards = true;
        if (IsLive)
            Show(0);

        return this;
    }

    /// <summary>Ends the tween where it stands, without its completion.</summary>
    public void Kill() => _isKilled = true;

    public void Pause() => _isPaused = true;

    public void Resume() => _isPaused = _isPaused && _elapsed > 0 && IsPastEnd(_elapsed - _delay);

    /// <summary>Goes back to the start, delay included, and waits there.</summary>
    public void Rewind()
    {
        Seek(0);
        _elapsed = 0;
    }

    public void Restart()
    {
        Rewind();
        _isPaused = false;
    }

    /// <summary>Shows the tween as it is <paramref name="seconds"/> after its delay, and waits there.</summary>
    public void Seek(float seconds)
    {
        if (!IsLive)
            return;

        seconds = Math.Max(seconds, 0);
        _isPaused = true;
        _elapsed = _delay + seconds;
        Show(seconds);
    }

    /// <summary>Marks a movement whose timing is its point (a shake, a punch), so that no ease distorts it.</summary>
    internal Tween WithOwnRhythm()
    {
        _keepsOwnRhythm = true;
        return this;
    }

    private void Advance(float seconds)
    {
        // Standing time holds even a tween of no length: a paused game makes no delayed call.
        if (seconds <= 0)
            return;

        _elapsed += seconds;
        var time = _elapsed - _delay;
        if (time < -Tolerance)
            return;

        Show(Math.Max(time, 0));

        // The callback that has just run may have killed, paused or restarted this tween.
        if (!IsPlaying || !IsPastEnd(_elapsed - _delay))
            return;

        _isPaused = true;
        _isKilled = !_isKept;
        _completed?.Invoke();
    }

    private bool IsPastEnd(double time) => _passes != Forever && time >= FullDuration - Tolerance;

    private void Show(double time)
    {
        // Start values are read when the delay is over, not when the tween was made.
        var first = _begin;
        _begin = null;
        first?.Invoke();

        var progress = ProgressAt(time);
        _apply?.Invoke(_isBackwards ? 1 - progress : progress);
    }

    private float ProgressAt(double time)
    {
        var isOver = Duration == 0 || IsPastEnd(time);
        var pass = isOver ? Math.Max(_passes, 1) - 1 : (long)(time / Duration);
        var share = isOver ? 1 : (float)(time / Duration - pass);

        if (_loopMode == LoopMode.BackAndForth && pass % 2 == 1)
            share = 1 - share;

        var eased = _keepsOwnRhythm ? share : _curve?.Evaluate(share) ?? _ease.At(share);
        return _loopMode == LoopMode.Onward ? pass + eased : eased;
    }
}
