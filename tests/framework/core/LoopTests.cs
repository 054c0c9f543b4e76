/*
 * Checks the loop module's ticks, its queue of actions for the main thread, and the two ways of
 * running routines. Most tests step the host by frames or seconds and then look at _steps, where
 * the Count routine and the queued actions leave their numbers.
 */
using Brenn;

namespace KerbRush.Framework.Tests;

public sealed class LoopTests : FrameworkTest
{
    private readonly List<int> _steps = [];

    [Fact]
    public void TicksFollowTheSpeedAndMayUnregisterThemselves()
    {
        Start(ModuleType.LoopManager);
        var leaver = new Ticker { LeavesAtOnce = true };
        var stayer = new Ticker();
        Main.Loop.Register(leaver);
        Main.Loop.Register(stayer);

        // At double speed one second of the host gives two seconds of ticks; the paused second
        // after it adds none.
        Main.Loop.SetSpeed(2);
        Host.Run(1);
        Main.Loop.SetPause(true);
        Host.Run(1);

        Assert.Equal(2, stayer.Seconds, 0.001f);
        // The leaver gets a single frame, doubled by the speed, and its leaving in the middle of
        // the round must not cost the stayer a tick.
        Assert.Equal(2 * TestHost.FrameSeconds, leaver.Seconds, 0.001f);
        // Register enters an object for Tick alone, even if it also implements ILateTick.
        Assert.False(stayer.TickedLate);
    }

    [Fact]
    public void OnlyAClassWithItsOwnMarkIsRegisteredAtStartUp()
    {
        Start(ModuleType.LoopManager, scene =>
        {
            scene.Add("Heir").Add<MarkedHeir>();
            scene.Add("Marked").Add<Marked>();
        });

        // The heir comes first and has no ticks, as the mark on its base class does not count for
        // it. The other has had the one frame that Start steps.
        Assert.Equal([0, 1], Scenes.FindAll<Marked>().Select(marked => marked.Ticks));
    }

    [Fact]
    public void QueuedActionsWaitOutAPauseAndSurviveAFailingOne()
    {
        Start(ModuleType.LoopManager);
        // Wraps the call so that it is queued, from whichever thread it is made.
        var record = Main.Loop.ToMainThreadImpl<int>(_steps.Add);
        Main.Loop.SetPause(true);
        Workers.Run(() =>
        {
            record(1);
            Main.Loop.RunOnMainThreadImpl(() => throw new InvalidOperationException("no luck"));
            // When this action runs it only queues the 3, which therefore waits for the next frame
            // and comes after the 2.
            Main.Loop.RunOnMainThreadImpl(() => record(3));
            record(2);
        });
        Host.Step();
        Assert.Empty(_steps);

        Main.Loop.SetPause(false);
        Host.Step();
        Assert.Equal([1, 2], _steps);
        Assert.Contains("no luck", Assert.Single(Host.Errors));

        Host.Step();
        Assert.Equal([1, 2, 3], _steps);
    }

    [Fact]
    public void TheHubStopsARoutineByItsSteps()
    {
        Start(ModuleType.LoopManager);
        var steps = Count(5);

        Main.Loop.StartRoutineImpl(steps);
        // The first step has run by the time StartRoutineImpl returns, so the 0 is recorded before
        // the stop.
        Main.Loop.StopRoutineImpl(steps);
        Host.Step(5);

        Assert.Equal([0], _steps);
    }

    [Fact]
    public void ALazyRoutineStartsNextFramePausesAndReportsItsEndOnce()
    {
        var endings = new List<bool>();
        var handle = Count(2).Run();
        handle.OnComplete(endings.Add);
        Assert.Empty(_steps);

        Host.Step();
        handle.Pause();
        Host.Step(3);
        Assert.Equal([0], _steps);

        handle.Resume();
        Host.Step(2);
        // Starting a finished routine again must neither repeat its steps nor report a second end.
        // The flag is false because it ran out by itself rather than being stopped.
        handle.Start();
        Host.Step(2);
        Assert.Equal([0, 1], _steps);
        Assert.Equal([false], endings);
    }

    [Fact]
    public void LazyRoutinesWaitForTheirDelayOrConditionUnlessStopped()
    {
        var wasStopped = false;
        var stopped = Count(1).RunUtil(() => Clock.Time > 1);
        stopped.OnComplete(flag => wasStopped = flag);
        Count(1).RunUtil(() => Clock.Time > 1);
        Count(1).RunDelay(2);

        Host.Run(0.5);
        stopped.Stop();
        // At 1.5 seconds the condition has let one routine through, while the stopped one stays
        // silent. The delayed one follows only after 2 seconds.
        Host.Run(1);
        Assert.True(wasStopped);
        Assert.Single(_steps);

        Host.Run(1);
        Assert.Equal(2, _steps.Count);
    }

    private IEnumerator<Wait> Count(int limit)
    {
        for (var i = 0; i < limit; i++)
        {
            _steps.Add(i);
            yield return Wait.Frame;
        }
    }

    private sealed class Ticker : ITick, ILateTick
    {
        public bool LeavesAtOnce { get; init; }

        public float Seconds { get; private set; }

        public bool TickedLate { get; private set; }

        public void Tick(float deltaTime)
        {
            Seconds += deltaTime;
            if (LeavesAtOnce)
                Main.Loop.Unregister(this);
        }

        public void LateTick(float deltaTime) => TickedLate = true;
    }

    [AutoRegisterTick]
    private class Marked : Component, ITick
    {
        public int Ticks { get; private set; }

        public void Tick(float deltaTime) => Ticks++;
    }

    private sealed class MarkedHeir : Marked;
}
