/*
 * Checks when components get their callbacks, when scenes load and how transforms follow their
 * parents. Most tests attach a Probe through Watch, advance the host frame by frame, and compare
 * the shared _calls list with one expected string, so order counts as much as presence. Calls is
 * handed over in the delegate given to Add, early enough to catch "created". Scenes, Clock and App
 * are static, and the TestHost of each test instance is disposed after it.
 */
namespace KerbRush.Host.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _calls = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_scene_comes_to_life_by_priority_and_then_in_scene_order()
    {
        Scenes.Register("Race", scene =>
        {
            Watch(scene.Add("a"));
            scene.Add("b").Add<EarlyProbe>(probe => probe.Calls = _calls);
            // Nothing comes to life while the scene is still being built, which is what lets
            // priority reorder objects afterwards.
            Assert.Empty(_calls);
        });

        Scenes.Load("Race");
        // A frame of 0.025 seconds holds exactly one physics step, so "step" appears once per
        // probe.
        _host.Step(1, 0.025);

        // "a" was added first, but the priority of "b" puts it ahead in each phase. Created and
        // enabled run as a pair per object, while the later phases go through both objects in
        // turn.
        AssertCalls(
            "b:created b:enabled a:created a:enabled b:started a:started b:step a:step b:frame a:frame b:late a:late");
        Assert.Empty(_host.Errors);
    }

    [Fact]
    public void Creation_waits_for_an_active_object_and_destruction_for_the_end_of_the_frame()
    {
        var parent = SceneObject.Create("parent");
        parent.SetActive(false);
        var probe = Watch(parent.AddChild("a"));
        AssertCalls("");

        parent.SetActive(true);
        parent.Destroy();
        // Destroy only marks the object: it still starts and runs its frame, and goes at the end
        // of that frame.
        Assert.True(probe.IsAlive());
        _host.Step();

        AssertCalls("a:created a:enabled a:started a:frame a:late a:disabled a:destroyed");
        Assert.False(probe.IsAlive());
        Assert.Null(Scenes.FindFirst<Probe>(includeInactive: true));
    }

    [Fact]
    public void Loads_happen_in_the_order_asked_and_spare_kept_objects()
    {
        Scenes.Register("Menu", scene => scene.Add("menu"), prepare: () => { });
        Scenes.Register("Garage", scene => scene.Add("garage"));
        var (kept, lost) = (SceneObject.Create("kept"), SceneObject.Create("lost"));
        kept.KeepAcrossScenes();

        var menu = Scenes.LoadInBackground("Menu")!;
        menu.IsHeldBack = true;
        // The garage needs no preparation, yet it waits behind the held-back menu, because loads
        // finish in the order asked.
        Scenes.Load("Garage", SceneLoadMode.Additive);
        _host.Step(3);
        // Progress stops at 0.9 while a prepared load is held back.
        Assert.Equal(0.9f, menu.Progress);
        Assert.Null(Scenes.FindByName("garage"));

        menu.IsHeldBack = false;
        _host.Step();
        Assert.Equal(["Menu", "Garage"], Scenes.Loaded.Select(scene => scene.Name));
        // The menu load replaces what was there, sparing only the kept object; the additive garage
        // load removes nothing.
        Assert.True(kept.IsActive && lost.IsDestroyed);
        Assert.Null(Scenes.Load("Nowhere"));
    }

    [Fact]
    public void A_failing_callback_is_logged_with_its_path_and_the_frame_goes_on()
    {
        SceneObject.Create("car").AddChild("wheel").Add<Faulty>();
        Watch(SceneObject.Create("a"));

        _host.Step();

        Assert.Contains("car/wheel", Assert.Single(_host.Errors));
        Assert.Contains("a:frame", _calls);
    }

    [Fact]
    public void Game_time_stands_still_in_the_background()
    {
        Watch(SceneObject.Create("a"));
        _host.Step();
        _calls.Clear();
        var before = Clock.Time;

        App.Cover();
        _host.Step(1, 600);

        // A covered app gets one background callback in place of frame and late, and the 600
        // seconds count towards RealTime only.
        AssertCalls("a:paused a:background");
        Assert.Equal(before, Clock.Time);
        Assert.True(Clock.RealTime > 600);
    }

    [Fact]
    public void World_poses_follow_the_parents_and_survive_a_change_of_parent()
    {
        var parent = SceneObject.Create("parent").Transform;
        var child = parent.Owner.AddChild("child", new Vector3(0, 0, 1)).Transform;
        var version = child.Version;

        parent.Angles = new Vector3(0, 90, 0);
        parent.LocalScale = new Vector3(2);
        // The child itself was not written to, so its version must reflect changes in its parent.
        Assert.NotEqual(version, child.Version);
        // A quarter turn about Y takes the child's offset (0, 0, 1) to (1, 0, 0), and the parent's
        // scale doubles it.
        AssertNear(new Vector3(2, 0, 0), child.Position);

        child.Angles = new Vector3(20, 250, 340);
        child.SetParent(null);
        // Without a parent, local values equal world ones, so this shows that the pose was kept.
        AssertNear(new Vector3(2, 0, 0), child.LocalPosition);
        AssertNear(new Vector3(20, 250, 340), child.LocalAngles);
        AssertNear(Vector3.One, child.PointToLocal(child.PointToWorld(Vector3.One)));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, found {actual}.");

    private Probe Watch(SceneObject target) => target.Add<Probe>(probe => probe.Calls = _calls);

    private void AssertCalls(string expected) => Assert.Equal(expected, string.Join(' ', _calls));

    /// <summary>
    /// A lower number comes first, so -1 goes ahead of a plain Probe, which has no priority set.
    /// </summary>
    [CreationPriority(-1)]
    private sealed class EarlyProbe : Probe;

    private sealed class Faulty : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }
}
