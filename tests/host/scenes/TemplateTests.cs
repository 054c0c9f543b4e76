/*
 * Copies a component whose fields hold references of several kinds, then checks which ones were
 * redirected into the copied tree and which still point at the original's objects.
 */
namespace KerbRush.Host.Tests;

public sealed class TemplateTests
{
    [Fact]
    public void References_inside_the_tree_point_into_the_copy_and_others_are_shared()
    {
        using var host = new TestHost();
        var original = new SceneObject("car").Add<Car>();
        var wheel = original.Owner.AddChild("wheel").Transform;
        original.Road = SceneObject.Create("road");
        original.Paint = Texture.White;
        original.Axles.Add(new Axle([wheel]));
        original.Grip[wheel] = 3;
        // The lambda captures the wheel variable, so the copy's delegate needs its own captured
        // state; otherwise calling it would rename the original wheel.
        original.Crashed = () => wheel.Name = "bent";
        original.Laps = 2;

        var copy = Template.Copy(original);
        var copiedWheel = copy.Transform.FindChild("wheel")!;

        Assert.Same(copiedWheel, copy.Axles[0].Wheels[0]);
        // Looking up by the copied wheel works only if dictionary keys are redirected as well as
        // values.
        Assert.Equal(3, copy.Grip[copiedWheel]);
        Assert.Same(original.Road, copy.Road);
        Assert.Same(original.Paint, copy.Paint);
        // The original has 2, but a field marked NotCopied starts at its default.
        Assert.Equal(0, copy.Laps);
        Assert.True(copy.IsRunning && !original.IsRunning);

        copy.Crashed!();
        Assert.Equal(("wheel", "bent"), (wheel.Name, copiedWheel.Name));
    }

    private sealed record Axle(Transform[] Wheels);

    private sealed class Car : Component
    {
        public readonly List<Axle> Axles = [];
        public readonly Dictionary<Transform, int> Grip = [];
        public SceneObject? Road;
        public Texture? Paint;
        public Action? Crashed;
        [NotCopied] public int Laps;
    }
}
