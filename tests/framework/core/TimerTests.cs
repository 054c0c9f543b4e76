/*
 * Checks timers made through Main.Time, which must be started before a timer is created for
 * _owner. Watch hooks a timer up to _firings and _completions, Host.Run moves simulated time on,
 * and the tests then compare the recorded times and counts. Clock.Scale sets how fast game time
 * passes.
 */
using Brenn;
using Timer = Brenn.Timer;

namespace KerbRush.Framework.Tests;

public sealed class TimerTests : FrameworkTest
{
    /// <summary>
    /// Tolerance in seconds, since a timer fires on a frame and so may be slightly late.
    /// </summary>
    private const float AFewFrames = 0.06f;

    private readonly List<float> _firings = [];
    private readonly SceneObject _owner;
    private int _completions;

    public TimerTests()
    {
        Start(ModuleType.TimeManager);
        _owner = SceneObject.Create("Owner");
    }

    [Fact]
    public void ATimerFiresItsCountAndThenCompletes()
    {
        Watch(Main.Time.Create(_owner).SetTimeOut(1).Loops(3));
        Host.Run(5);

        Assert.Equal([1f, 2, 3], _firings, (a, b) => MathF.Abs(a - b) < AFewFrames);
        Assert.Equal(1, _completions);
        Assert.Empty(Main.Time.AllTimers);
        Assert.False(Main.Time.IsRunning);
    }

    [Fact]
    public void APausePutsTheDueTimeOff()
    {
        Watch(Main.Time.Create(_owner).SetTimeOut(2));
        Host.Run(0.5);
        Main.Time.PauseAllTimers();
        Host.Run(1);
        Main.Time.ResumeAllTimers();
        Host.Run(3);

        // Half a second before the pause, one second paused and the remaining 1.5 make 3.
        Assert.Equal(3, Assert.Single(_firings), AFewFrames);
    }

    [Fact]
    public void OnlyAnUnscaledTimerRunsWhileTheGameStands()
    {
        Clock.Scale = 0;
        Watch(Main.Time.Create(_owner).SetTimeOut(1));
        // The timers have different lengths so that the recorded time, 2, tells which of them
        // fired.
        Watch(Main.Time.Create(_owner).SetTimeOut(2).Unscale());
        Host.Run(3);

        Assert.Equal(2, Assert.Single(_firings), AFewFrames);
    }

    [Fact]
    public void AChangeOfSpeedOnlyAffectsWhatIsLeft()
    {
        // Time passes first so that a speed change reckoned from the start of the game, not of the
        // timer, would show.
        Host.Run(10);
        var timer = Watch(Main.Time.Create(_owner).SetTimeOut(3));
        Host.Run(1);
        timer.SetSpeedTime(2);
        Host.Run(3);

        // One second at normal speed leaves 2, which take 1 second at double speed, so it fires at
        // 2. Applying the speed to the whole length would give 1.5.
        Assert.Equal(2, Assert.Single(_firings), AFewFrames);
    }

    [Fact]
    public void AnEndlessTimerOutlivesOthersAndEndsWithItsOwner()
    {
        Watch(Main.Time.Create(_owner).SetTimeOut(1).Loops());
        // This timer has no time-out or callbacks, and its presence must not end the endless one.
        Main.Time.Create(_owner);
        Host.Run(2.5);
        _owner.Destroy();
        Host.Run(2);

        // Firings come at 1 and 2. Destroying the owner completes the timer once, and the last two
        // seconds add nothing.
        Assert.Equal((2, 1), (_firings.Count, _completions));
    }

    [Fact]
    public void ALoopInBothListsFiresOnStepsAndFramesAndCompletesOnce()
    {
        Watch(Main.Time.CreateLoops(_owner));
        Host.Run(1);
        Main.Time.ClearAllTimers();
        // A timer left in either list would go on firing here and push the count past the range.
        Host.Run(1);

        Assert.InRange(_firings.Count, 105, 110);
        Assert.Equal(1, _completions);
    }

    [Theory]
    [InlineData("""{"datetime":"2031-02-03T04:05:06.789+07:00","timezone":"x"}""", "2031-02-03 04:05:08")]
    [InlineData("""{"datetime":"soon"}""", null)]
    [InlineData("<html>", null)]
    public void WorldTimeCountsFromWhenItWasFetched(string answer, string? expected)
    {
        using var server = new LoopbackServer(_ => LoopbackServer.Text(answer));
        Config.web.worldTimeAddress = server.Url;
        // These five seconds precede the fetch and must not be added to the fetched time.
        Host.Run(5);
        var time = new WorldTimeAPI();
        var isDone = false;

        time.GetRealDateTimeFromAPI().Run().OnComplete(_ => isDone = true);
        Host.AwaitOutside(() => isDone);
        Host.Run(2);

        Assert.Equal("/api/ip", Assert.Single(server.Requests).Target);
        Assert.Equal(
            expected is null ? Clock.Now : DateTime.Parse(expected),
            time.GetCurrentDateTime(),
            TimeSpan.FromSeconds(0.1));
    }

    /// <summary>
    /// Call this straight after creating the timer, as firings are measured from this moment. Real
    /// time is used so that Clock.Scale does not distort them.
    /// </summary>
    private Timer Watch(Timer timer)
    {
        var start = Clock.RealTime;
        timer.OnTick = () => _firings.Add(Clock.RealTime - start);
        timer.OnCompleted = () => _completions++;
        return timer;
    }
}
