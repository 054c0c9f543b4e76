namespace KerbRush.Host;

/// <summary>
/// One launch of the host: takes its surroundings from outside and runs a frame whenever it is told to.
/// </summary>
public sealed class Runtime : IDisposable
{
    private readonly Surroundings _surroundings;
    private bool _disposed;

    /// <exception cref="LaunchException">The data folder cannot be written, or another copy is using it.</exception>
    public Runtime(Surroundings surroundings)
    {
        _surroundings = surroundings;
        Clock.Reset(surroundings.StartDate);
        DataFolder.Open(surroundings.DataFolder);
        Preferences.Open(surroundings.SaveRules);
        Dice.Reset(surroundings.Seed);
        App.Reset(surroundings);
        Screen.Reset(surroundings.Display);
        Lifecycle.Reset();
        Scheduler.Reset();
        Tween.Reset();
        Mixer.Reset();
        Physics.Reset();
        Stage.Reset();
        Ui.Reset();
        Assets.Reset();
        Scenes.Reset();
    }

    /// <summary>Runs one frame, <paramref name="seconds"/> of real time after the last.</summary>
    public void Tick(double seconds)
    {
        App.AnnounceChanges();
        Clock.Advance(seconds, App.IsPaused);

        if (App.IsPaused)
            RunBackgroundFrame();
        else
            RunFrame();

        Lifecycle.DestroyDue();
        Mixer.Update();
        Preferences.SaveIfDue();
    }

    /// <summary>Quits in the ordinary way: tells the components, destroys them and saves.</summary>
    public void Dispose()
    {
        if (_disposed)
            return;

        _disposed = true;
        Lifecycle.AppQuit.CallAll();
        Scenes.CloseAll();
        Preferences.Close();
        DataFolder.Close();
    }

    private void RunFrame()
    {
        Scenes.RunPendingLoads();
        InputRouter.Step();
        Lifecycle.StartNewcomers();

        while (Clock.NextPhysicsStep())
            RunPhysicsStep();

        Physics.World.Show(Clock.PhysicsBlend);
        Lifecycle.StartNewcomers();
        Lifecycle.Frame.CallAll();
        Scheduler.RunRoutines(WaitKind.Frame);
        Scheduler.RunCalls();
        Tween.Step(TweenPhase.Frame);

        Lifecycle.StartNewcomers();
        Lifecycle.LateFrame.CallAll();
        Tween.Step(TweenPhase.LateFrame);
        Present();
        Scheduler.RunRoutines(WaitKind.EndOfFrame);
    }

    /// <summary>The game stands still. Only what covers it, such as a full-screen card, goes on.</summary>
    private void RunBackgroundFrame()
    {
        InputRouter.Step();
        Lifecycle.StartNewcomers();
        Lifecycle.BackgroundFrame.CallAll();
        Present();
    }

    private static void RunPhysicsStep()
    {
        Physics.World.BeginStep();
        Lifecycle.PhysicsStep.CallAll();
        Tween.Step(TweenPhase.PhysicsStep);
        Physics.World.Solve(Clock.PhysicsStep);
        Scheduler.RunRoutines(WaitKind.PhysicsStep);
    }

    private void Present()
    {
        Ui.LayOut();
        _surroundings.Display?.Draw();
    }
}
