/*
 * Checks pooled scene objects through Main.Pool and the underlying ring through ObjectPool. Tests
 * spawn from the shared _template, give items back and compare references to see whether an item
 * was reused. Delayed returns depend on simulated time, so Host has to be run or stepped before
 * their effect can be seen.
 */
using Brenn;

namespace KerbRush.Framework.Tests;

public sealed class PoolTests : FrameworkTest
{
    private const string Group = "Sparks";

    private readonly SceneObject _template = new("Spark");

    public PoolTests() => Start(ModuleType.PoolManager);

    [Fact]
    public void APoolGrowsOnlyWhenAllAreInUse()
    {
        var parent = SceneObject.Create("Parent").Transform;
        parent.Position = Vector3.One;

        var first = Main.Pool.Spawn(Group, _template, parent)!;
        var second = Main.Pool.Spawn(Group, _template, parent, Vector3.UnitX)!;
        // The parent's (1, 1, 1) must not show in either position: with no position given it is
        // zero, otherwise it is the one passed in.
        Assert.Equal((Vector3.Zero, Vector3.UnitX), (first.Transform.Position, second.Transform.Position));

        Main.Pool.Despawn(first);
        Assert.False(first.IsActive);
        Assert.Same(first, Main.Pool.Spawn(Group, _template));
        Assert.True(first.IsActive);
        Assert.Null(first.Transform.Parent);
        // The second spawn found first still in use and made the pool grow. The third reused
        // first, so the message appears once.
        Assert.Equal(1, TimesLogged("No available item"));
    }

    [Fact]
    public void TheRingIsWalkedOnFromTheLastItem()
    {
        var made = 0;
        var pool = new ObjectPool<string>(() => $"{made++}", 3);
        var order = "";

        for (var i = 0; i < 4; i++)
        {
            // Each item is free again before the next request, yet the search moves on from the
            // last one handed out: 1, 2, then round to 0 and 1. A search from a fixed start would
            // repeat one item.
            var item = pool.GetItem()!;
            pool.ReleaseItem(item);
            order += item;
        }

        Assert.Equal("1201", order);
    }

    [Fact]
    public void ADelayCountsGameTimeUnlessUnscaled()
    {
        var scaled = Main.Pool.Spawn(Group, _template)!;
        var unscaled = Main.Pool.Spawn(Group, _template)!;
        var doomed = Main.Pool.Spawn(Group, _template)!;
        Main.Pool.Despawn(scaled, 1);
        Main.Pool.Despawn(unscaled, 1, unscaleTime: true);
        Main.Pool.Despawn(doomed, 1);
        // Destroyed before its return is due, this item must be passed over without a "not found"
        // message.
        doomed.Destroy();

        // Game time stands still at scale 0, so only the unscaled delay runs out here.
        Clock.Scale = 0;
        Host.Run(1.1);
        Assert.Equal((true, false), (scaled.IsActive, unscaled.IsActive));

        Clock.Scale = 1;
        Host.Run(1.1);
        Assert.False(scaled.IsActive);
        Assert.Equal(0, TimesLogged("not found"));
    }

    [Fact]
    public void GroupsAreReleasedAndDestroyedApart()
    {
        var spark = Main.Pool.Spawn(Group, _template)!;
        var other = Main.Pool.Spawn("Other", _template)!;

        Main.Pool.DespawnAllInGroup(Group);
        Assert.Equal((false, true), (spark.IsActive, other.IsActive));

        Main.Pool.DestroyAllInGroup("Other");
        Host.Step();
        // Returning a destroyed object must neither throw nor bring its group back.
        Main.Pool.Despawn(other);
        Assert.True(other.IsDestroyed);
        Assert.False(Main.Pool.HasGroup("Other"));
        // A size of 0 leaves a new group with nothing to give, while the existing group below
        // still hands out its spark.
        Assert.Null(Main.Pool.Spawn("Other", _template, null, size: 0));
        Assert.Same(spark, Main.Pool.Spawn(Group, _template, null, size: 0));
    }

    [Fact]
    public void AWarmSpawnAndItsDelayedReturnAllocateNothing()
    {
        SpawnAndReturn();
        SpawnAndReturn();

        var before = GC.GetAllocatedBytesForCurrentThread();
        SpawnAndReturn();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void SpawnAndReturn()
        {
            Main.Pool.Despawn(Main.Pool.Spawn(Group, _template), 0.05f);
            // The steps must carry the clock past the 0.05 s delay, or the item would still be out
            // at the next spawn and the pool would have to grow.
            Host.Step(6);
        }
    }
}
