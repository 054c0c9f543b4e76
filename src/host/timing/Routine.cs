/*
 * Runs a stack of step enumerators, one wait at a time. The scheduler calls Begin once, then Poll
 * at the moments of a frame; when IsDue finds the current wait over, Advance runs the steps up to
 * their next wait. Once stopped, finished or failed, it never resumes, and the scheduler drops it
 * after a polling pass.
 */
namespace KerbRush.Host;

/// <summary>Steps that run across frames, until they end, are stopped or their object is switched off.</summary>
[NotCopied]
public sealed class Routine
{
    private readonly Stack<IEnumerator<Wait>> _steps = [];
    private Wait _wait;
    private double _secondsLeft;
    private int _yieldFrame;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        _steps.Push(steps);
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        // The check above lets this happen once per routine, matching the single increment in
        // StartRoutine.
        Owner.RoutineCount--;
    }

    /// <summary>Goes on if the wait is over. <paramref name="moment"/> is the part of the frame we are in.</summary>
    internal void Poll(WaitKind moment)
    {
        try
        {
            if (IsRunning && IsDue(moment))
                Advance();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void Begin()
    {
        try
        {
            Advance();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    private void Fail(Exception exception)
    {
        Stop();
        Log.Exception(exception, Owner);
    }

    private bool IsDue(WaitKind moment)
    {
        if (moment != WaitKind.Frame)
            return _wait.Kind == moment;

        // After yielding, a routine neither resumes nor counts down on Frame polls until the next
        // frame.
        if (_yieldFrame == Clock.FrameCount)
            return false;

        // With frames of 0.1 s, a wait of 0.25 s leaves 0.15, 0.05, then -0.05, so it ends on the
        // third.
        return _wait.Kind switch
        {
            WaitKind.Frame => true,
            WaitKind.Seconds => (_secondsLeft -= Clock.Delta) <= 0,
            WaitKind.RealSeconds => (_secondsLeft -= Clock.RealDelta) <= 0,
            WaitKind.Condition => ((Func<bool>)_wait.Subject!)(),
            WaitKind.EndOfFrame or WaitKind.PhysicsStep or WaitKind.Nested => false,
        };
    }

    private void Advance()
    {
        while (IsRunning && _steps.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                // Steps that yielded these nested ones carry on at once, without losing a frame.
                _steps.Pop();
                continue;
            }

            _wait = steps.Current;
            // Nested steps start in this same loop, and a condition that already holds is passed
            // without waiting.
            if (_wait.Subject is IEnumerator<Wait> nested)
            {
                _steps.Push(nested);
            }
            else if (_wait.Subject is not Func<bool> condition || !condition())
            {
                _secondsLeft = _wait.Duration;
                _yieldFrame = Clock.FrameCount;
                return;
            }
        }

        Stop();
    }
}
