/*
 * Drives tweens frame by frame and compares positions, scales and callback order with values
 * worked out by hand. Each test gets a new host and a node at the origin, starts its tweens and
 * then runs the host for the time it wants to pass. Several tests also read the count of live
 * tweens, to see that ended ones are let go, or the host's errors.
 */
namespace KerbRush.Host.Tests;

/// <summary>Timing, ending and the shapes of tweens.</summary>
public sealed class TweenTests : IDisposable
{
    private readonly TestHost _host = new();
    /// <summary>
    /// Field initialisers run in order, so the host above exists before the node is created.
    /// </summary>
    private readonly Transform _node = SceneObject.Create("Node").Transform;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Neighbouring samples, 1/2000 apart, may differ by less than 0.04. The index is a float so
    /// that the division keeps its fraction. OutQuad at 0.5 gives 1 - 0.5 * 0.5 = 0.75, and OutBack
    /// at 0.6 must already have overshot 1.
    /// </summary>
    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        const int samples = 2000;

        foreach (var ease in Enum.GetValues<Ease>())
        {
            for (var i = 0f; i < samples; i++)
                Assert.True(Math.Abs(ease.At((i + 1) / samples) - ease.At(i / samples)) < 0.04f, $"{ease} at {i}");
        }

        Assert.Equal(0.75f, Ease.OutQuad.At(0.5f));
        Assert.InRange(Ease.OutBack.At(0.6f), 1.05f, 1.15f);
    }

    [Fact]
    public void StartsFromTheValueFoundAfterItsDelayAndCompletesOnceOnItsEndValue()
    {
        var completions = 0;
        _node.MoveTo(new(10, 0, 0), 1).Delayed(0.5f).Eased(Ease.Linear).Then(() => completions++);

        _host.Run(0.25);
        // Moved during the delay, so the tween must start from 4. One second in, it is halfway: 4
        // + (10 - 4) / 2 = 7. A start read at creation would give 5.
        _node.Position = new(4, 0, 0);
        _host.Run(0.75);
        Assert.Equal(7, _node.Position.X, 3);

        _host.Run(0.5);
        Assert.Equal((10, 1, 0), (_node.Position.X, completions, Tween.LiveCount));
    }

    /// <summary>
    /// The game call has no delay at all, yet it must wait for the clock to move and so comes after
    /// the real one.
    /// </summary>
    [Fact]
    public void OnlyRealTimeRunsWhileTheGameIsPaused()
    {
        List<string> calls = [];
        Clock.Scale = 0;
        Tween.After(0, () => calls.Add("game"));
        Tween.AfterReal(0.25f, () => calls.Add("real"));

        _host.Run(0.25);
        Clock.Scale = 1;
        _host.Step();

        Assert.Equal(["real", "game"], calls);
    }

    /// <summary>
    /// At 1.25 seconds the second pass is a quarter done: Restart shows 0.25, BackAndForth 1 - 0.25
    /// and Onward 1 + 0.25. The end values follow from two full passes.
    /// </summary>
    [Theory]
    [InlineData(LoopMode.Restart, 0.25f, 1)]
    [InlineData(LoopMode.BackAndForth, 0.75f, 0)]
    [InlineData(LoopMode.Onward, 1.25f, 2)]
    public void Loops(LoopMode mode, float inSecondPass, float atEnd)
    {
        var value = 0f;
        Tween.Value(0, 1, 1, shown => value = shown).Eased(Ease.Linear).Looped(2, mode);

        _host.Run(1.25);
        Assert.Equal(inSecondPass, value, 3);

        _host.Run(1);
        Assert.Equal(atEnd, value);
    }

    [Fact]
    public void KilledOrOrphanedTweensNeverCompleteAndAFailingOneStopsNoOther()
    {
        List<string> calls = [];
        var doomed = SceneObject.Create("Doomed");
        Tween? self = null;

        // The callback uses self, which is set only once this statement is done, so Progress must
        // not call back before it returns.
        self = Tween.Progress(0, _ => self!.Kill()).Then(() => calls.Add("self"));
        // This call and the scale it kills both fall due at 0.1 seconds; the kill has to win.
        Tween.After(0.1f, () => Tween.KillAll(_node.Owner));
        _node.ScaleTo(2, 0.1f).Then(() => calls.Add("killed"));
        doomed.Transform.ScaleTo(2, 0.1f).Then(() => calls.Add("orphan"));
        // Throws on its first callback and must end there: 0.2 seconds span several frames, yet
        // one error is expected and no live tween, though it would last a second.
        Tween.Progress(1, _ => throw new InvalidOperationException());
        Tween.After(0.1f, () => Tween.After(0, () => calls.Add("chained")));
        doomed.Destroy();
        _host.Run(0.2);

        Assert.Equal(["chained"], calls);
        Assert.Single(_host.Errors);
        Assert.Equal(0, Tween.LiveCount);
    }

    /// <summary>
    /// Backwards shows the end value 3 at once and runs down to 1. Seek leaves the tween halfway,
    /// at 2, and it stays there until Resume. Resuming a finished tween must not complete it again;
    /// Restart does.
    /// </summary>
    [Fact]
    public void AKeptTweenCanBeSoughtAndRestarted()
    {
        var completions = 0;
        var tween = _node.ScaleTo(3, 1).Eased(Ease.Linear).Kept().Backwards().Then(() => completions++);
        Assert.Equal(3, _node.LocalScale.X);

        tween.Seek(0.5f);
        _host.Run(1);
        Assert.Equal(2, _node.LocalScale.X);

        tween.Resume();
        _host.Run(1);
        tween.Resume();
        _host.Step();
        Assert.Equal((1, 1), (_node.LocalScale.X, completions));

        tween.Restart();
        _host.Run(1);
        Assert.Equal(2, completions);
    }

    /// <summary>
    /// The two legs are equally long, so half the time ends at the first waypoint. The second leg
    /// runs along X, hence a Forward.X near 1.
    /// </summary>
    [Theory]
    [InlineData(PathShape.Linear)]
    [InlineData(PathShape.CatmullRom)]
    public void APathPassesItsWaypointsAndFacesAlongThem(PathShape shape)
    {
        _node.MoveAlong([new(0, 0, 5), new(5, 0, 5)], 1, shape, faceForward: true).Eased(Ease.Linear);

        _host.Run(0.5);
        Assert.InRange(Vector3.Distance(new(0, 0, 5), _node.Position), 0, 0.01f);

        _host.Run(0.5);
        Assert.Equal(new(5, 0, 5), _node.Position);
        Assert.InRange(_node.Forward.X, 0.95f, 1.01f);
    }

    [Fact]
    public void JumpsPunchesAndShakesMoveComeToRestAndAllocateNothing()
    {
        _node.JumpTo(new(4, 0, 0), height: 2, hops: 1, seconds: 1);
        _node.Punch(TransformPart.Scale, Vector3.One, 1);
        _node.Shake(TransformPart.Rotation, new(20), 1);
        // These 5 frames warm things up. With the 25 measured ones they make 30, half of the
        // second, where the jump is at its top height of 2.
        _host.Step(5);

        Assert.Equal(0, _host.BytesAllocatedOver(25));
        Assert.Equal(2, _node.Position.Y, 3);
        Assert.NotEqual(Vector3.One, _node.LocalScale);
        Assert.NotEqual(Quaternion.Identity, _node.LocalRotation);

        _host.Run(0.5);
        Assert.Equal(new(4, 0, 0), _node.Position);
        Assert.Equal((Vector3.One, Quaternion.Identity), (_node.LocalScale, _node.LocalRotation));
    }
}
