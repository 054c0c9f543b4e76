/*
 * Checks when routines and timed calls run, in game time and in real time, and what ends them.
 * Routines and callbacks append words to a shared list, so its content shows both what ran and in
 * which order. The host is advanced by hand, which makes the frame of each event repeatable.
 */
namespace KerbRush.Host.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _seen = [];

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// StartRoutine runs through the nested routine up to its first wait, so "begun" is there
    /// before a frame passes. With the clock at 0 only the real second elapses. At scale 2, 0.55
    /// real seconds make 1.1 game seconds, enough for the last wait of 1.
    /// </summary>
    [Fact]
    public void The_first_step_runs_at_once_and_only_real_waits_pass_while_time_is_stopped()
    {
        Clock.Scale = 0;
        var routine = _host.Add<Probe>().StartRoutine(Outer());
        Assert.Equal(["begun"], _seen);

        _host.Run(5);
        Assert.Equal(["begun", "real"], _seen);

        Clock.Scale = 2;
        _host.Run(0.55);
        Assert.Equal(["begun", "real", "game"], _seen);
        Assert.False(routine.IsRunning);
    }

    /// <summary>
    /// Three seconds would cover both waits of one second, so a routine that came back to life
    /// would add more words.
    /// </summary>
    [Fact]
    public void Switching_the_object_off_ends_its_routines_for_good()
    {
        var probe = _host.Add<Probe>();
        probe.StartRoutine(Outer());

        probe.Owner.SetActive(false);
        probe.Owner.SetActive(true);
        _host.Run(3);

        Assert.Equal(["begun"], _seen);
    }

    /// <summary>
    /// Ticks fall at 0.5, 1.5 and 2.5 seconds, three before the cancel. The runs add up to 12
    /// seconds, past the 10 of the late call, so its absence is due to the destroyed probe. A
    /// repeat requested after that must not start either.
    /// </summary>
    [Fact]
    public void Timed_calls_repeat_until_cancelled_or_destroyed()
    {
        var probe = _host.Add<Probe>();
        probe.CallRepeating(Tick, 0.5f, 1);
        probe.CallLater(() => _seen.Add("too late"), 10);

        _host.Run(3);
        probe.CancelCalls(Tick);
        _host.Run(3);
        probe.DestroyNow();
        probe.CallRepeating(Tick, 0, 1);
        _host.Run(6);

        Assert.Equal(["tick", "tick", "tick"], _seen);
    }

    [Theory]
    [InlineData(0.35f)]
    [InlineData(2)]
    [InlineData(4.5f)]
    public void A_real_time_call_passes_a_held_clock_and_comes_on_the_frame_of_a_real_wait_as_long(float seconds)
    {
        var probe = _host.Add<Probe>();
        Clock.Hold("a pause", probe.Owner);
        _host.Step();

        int? waited = null, called = null;
        probe.StartRoutine(Waiting());
        probe.CallLater(() => called = Clock.FrameCount, seconds, inRealTime: true);
        probe.CallLater(() => _seen.Add("cancelled"), seconds, inRealTime: true);
        // Drops both calls made so far but not the routine, which must still set waited. The call
        // is then made again in the same frame, so the two waits begin together.
        probe.CancelCalls();
        probe.CallLater(() => called = Clock.FrameCount, seconds, inRealTime: true);
        _host.Run(seconds + 1);

        // Needed because two nulls would pass as equal in the next check.
        Assert.NotNull(waited);
        Assert.Equal(waited, called);
        Assert.Empty(_seen);

        IEnumerator<Wait> Waiting()
        {
            yield return Wait.RealSeconds(seconds);
            waited = Clock.FrameCount;
        }
    }

    /// <summary>
    /// Switching off drops what is pending, and a call made while off is not kept for later, even
    /// with a delay of 0.
    /// </summary>
    [Fact]
    public void A_real_time_call_ends_with_its_object_switched_off_as_a_routine_does()
    {
        var probe = _host.Add<Probe>();
        probe.StartRoutine(Waiting());
        probe.CallLater(() => _seen.Add("call"), 1, inRealTime: true);
        _host.Step();
        probe.Owner.SetActive(false);
        probe.CallLater(() => _seen.Add("call while off"), 0, inRealTime: true);
        _host.Run(0.5f);
        probe.Owner.SetActive(true);
        _host.Run(2);

        Assert.Empty(_seen);

        IEnumerator<Wait> Waiting()
        {
            yield return Wait.RealSeconds(1);
            _seen.Add("routine");
        }
    }

    private void Tick() => _seen.Add("tick");

    private IEnumerator<Wait> Outer()
    {
        yield return Wait.For(Inner());
        yield return Wait.Seconds(1);
        _seen.Add("game");
    }

    private IEnumerator<Wait> Inner()
    {
        _seen.Add("begun");
        yield return Wait.RealSeconds(1);
        _seen.Add("real");
    }
}
