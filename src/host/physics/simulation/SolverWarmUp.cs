using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace KerbRush.Host;

/// <summary>
/// Steps a throwaway world in which a box lands on a box and on a triangle, once a launch, before any scene has
/// bodies.
/// </summary>
/// <remarks>
/// The solver's contact code is marked to be compiled fully optimised on its first call, so the code compiled ahead of
/// time leaves it out: without this, the first touch of a race, seconds in, stalled its frame by 12 to 40 ms while it
/// compiled. It runs on the game's thread, as the ids of shapes come from one count that the game's own world shares,
/// and the ids must come in the same order in every run for a run to replay exactly.
/// </remarks>
internal static class SolverWarmUp
{
    private const float StepSeconds = 1f / 60;

    /// <summary>A few steps: the first contact is made in one and solved in the next.</summary>
    private const int Steps = 3;

    private static bool _isDone;

    public static void RunOnce()
    {
        if (_isDone)
            return;

        _isDone = true;
        using var world = new World { AllowDeactivation = false };

        var ground = world.CreateRigidBody();
        ground.MotionType = MotionType.Static;
        ground.AddShape(new BoxShape(4, 1, 4));

        var slope = world.CreateRigidBody();
        slope.MotionType = MotionType.Static;
        slope.Position = new JVector(3, 0.6f, 0);
        var corners = new TriangleMesh([new(-1, 0, -1), new(1, 0, -1), new(0, 0, 1)], [0, 1, 2]);
        foreach (var triangle in TriangleShape.CreateAllShapes(corners))
            slope.AddShape(triangle, MassInertiaUpdateMode.Preserve);

        foreach (var x in (ReadOnlySpan<float>)[0, 3])
        {
            var box = world.CreateRigidBody();
            box.AddShape(new BoxShape(1));
            box.Position = new JVector(x, 0.95f, 0);
            box.Velocity = new JVector(0, -1, 0);
        }

        for (var step = 0; step < Steps; step++)
            world.Step(StepSeconds, multiThread: false);
    }
}
