namespace Frell;

/// <summary>Walks a list of steps, forward or reversed. Waits take real time, animations game time.</summary>
public sealed class AnimationUI : Component
{
    /// <summary>The authored length in seconds; playback does not need it.</summary>
    public float TotalDuration;

    public Sequence[] AnimationSequence = [];

    /// <summary>Plays forward whenever the component is enabled.</summary>
    public bool PlayOnStart;

    /// <summary>Called after the last step, while the tasks of the last steps may still be running.</summary>
    public Action? OnAnimationEnded;

    private readonly List<TimedCallback> atTimeEvents = [];
    private bool _isSequencesInitialized;

    /// <summary>Counts the stops, so that a walk notices one made by its own steps.</summary>
    private int _stops;

    public void InitializeSequences() => Array.ForEach(AnimationSequence, step => step.Init());

    public void Play() => StartWalk(isReversed: false);

    /// <summary>Plays the steps from last to first, each the other way round.</summary>
    public void PlayReversed() => StartWalk(isReversed: true);

    /// <summary>Stops the walk, its tasks and its timed callbacks. Properties stay where they are.</summary>
    public void Stop()
    {
        _stops++;
        StopAllRoutines();
    }

    /// <summary>Calls once, that many real seconds into the next walk.</summary>
    public AnimationUI AddFunctionAt(float time, Action? func)
    {
        atTimeEvents.Add(new TimedCallback(time, func));
        return this;
    }

    protected override void OnCreated() => InitializeSequences();

    protected override void OnEnabled()
    {
        if (PlayOnStart)
            Play();
    }

    private void StartWalk(bool isReversed)
    {
        if (!_isSequencesInitialized)
            InitializeSequences();

        _isSequencesInitialized = true;
        Stop();
        StartRoutine(PlayAnimation(isReversed));
    }

    private IEnumerator<Wait> PlayAnimation(bool isReversed)
    {
        var stopsAtStart = _stops;

        foreach (var callback in atTimeEvents)
            StartRoutine(AtTimeEvent(callback));

        foreach (var step in isReversed ? Enumerable.Reverse(AnimationSequence) : AnimationSequence)
        {
            switch (step.SequenceType)
            {
                case Sequence.Type.Animation:
                    Animate(step, isReversed);
                    break;

                case Sequence.Type.Wait:
                    yield return Wait.RealSeconds(step.Duration);
                    break;

                case Sequence.Type.SetActive:
                    step.Target.IfAlive()?.SetActive(step.IsActivating != isReversed);
                    break;

                case Sequence.Type.Event:
                    step.Event?.Invoke();
                    break;
            }

            if (_stops != stopsAtStart)
                yield break;
        }

        atTimeEvents.Clear();
        OnAnimationEnded?.Invoke();
    }

    private void Animate(Sequence step, bool isReversed)
    {
        if (step.TargetComp.IsAlive())
            new StepTasks(this, step, isReversed).Start(step.TargetComp);
        else
            Log.Info(FormattableString.Invariant($"Please assign Target for Sequence at {step.StartTime}s"));
    }

    private IEnumerator<Wait> AtTimeEvent(TimedCallback callback)
    {
        yield return Wait.RealSeconds(callback.Time);

        atTimeEvents.Remove(callback);
        callback.Call?.Invoke();
    }

    /// <summary>A call that waits for its time in a walk.</summary>
    private sealed record TimedCallback(float Time, Action? Call);
}
