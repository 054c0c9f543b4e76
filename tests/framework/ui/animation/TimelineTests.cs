/*
 * Builds one timeline for the walking tests, made of a move, a wait and a step that switches a
 * lamp off, and plays it forwards, backwards and with a stop between. The constructor sets it up
 * afresh for each test, because xUnit makes a new instance every time. The ease theory does not
 * use the timeline; it looks up functions by type and power and evaluates them.
 */
using Frell;
using Eases = Frell.TweenCustom.Ease;

namespace KerbRush.Framework.Tests;

/// <summary>Walking, reversing and stopping a timeline, and its eases.</summary>
public sealed class TimelineTests : UiTest
{
    private readonly AnimationUI _timeline;
    private readonly SceneObject _lamp;

    public TimelineTests()
    {
        _lamp = SceneObject.Create("Lamp");
        _timeline = Widget<AnimationUI>();
        _timeline.AnimationSequence =
        [
            new Sequence
            {
                TargetType = Sequence.ObjectType.Transform,
                TargetComp = _timeline,
                LocalPositionEnd = new(10, 0, 0),
                Duration = 0.15f,
                EaseType = Eases.Type.In,
            },
            new Sequence { SequenceType = Sequence.Type.Wait, Duration = 0.5f },
            new Sequence { SequenceType = Sequence.Type.SetActive, Target = _lamp, IsActivating = false },
        ];
    }

    /// <summary>
    /// Input above 1 is not clamped: In with Quad gives 1.3 * 1.3 = 1.69, and Out gives 1 - 0.3 *
    /// 0.3 = 0.91. The power cast from 7 leaves 0.5 unchanged, as Linear does.
    /// </summary>
    [Theory]
    [InlineData(Eases.Type.In, Eases.Power.Quad, 1.3f, 1.69f)]
    [InlineData(Eases.Type.Out, Eases.Power.Quad, 1.3f, 0.91f)]
    [InlineData(Eases.Type.InOut, Eases.Power.Quint, 0.25f, 0.015625f)]
    [InlineData(Eases.Type.OutBack, Eases.Power.Cubic, 0.5f, 1.3125f)]
    [InlineData(Eases.Type.OutBack, Eases.Power.Linear, 0.5f, 0.5f)]
    [InlineData(Eases.Type.In, (Eases.Power)7, 0.5f, 0.5f)]
    public void EasesAreFoundByTypeAndPower(Eases.Type type, Eases.Power power, float x, float eased) =>
        Assert.Equal(eased, Eases.GetEase(type, power)(x), 5);

    [Fact]
    public void ALongFrameEndsOnTheEndValueAndAReversedWalkUndoesIt()
    {
        _timeline.Play();
        // Two frames of 0.1 s step over the end of the 0.15 s move, which must land on exactly 10
        // and not beyond it.
        Host.Step(2, secondsEach: 0.1);
        Assert.Equal((10, true), (_timeline.Transform.LocalPosition.X, _lamp.IsActive));

        Host.Run(0.4);
        Assert.False(_lamp.IsActive);

        _timeline.PlayReversed();
        // Reversing switches the lamp back on at once, while the move is undone only after the
        // wait.
        Assert.Equal((10, true), (_timeline.Transform.LocalPosition.X, _lamp.IsActive));

        Host.Run(1);
        Assert.Equal(0, _timeline.Transform.LocalPosition.X);
    }

    [Fact]
    public void AStopHoldsEverythingAndEachTimedCallComesOnce()
    {
        List<string> calls = [];
        _timeline.AddFunctionAt(0.1f, () => calls.Add("early")).AddFunctionAt(0.4f, () => calls.Add("late"));
        // The flag is set while the component is off, so it is already in place when the timeline
        // is enabled.
        _timeline.Enabled = false;
        _timeline.PlayOnStart = true;
        _timeline.Enabled = true;

        Host.Run(0.2);
        // The stop at 0.2 s falls between the calls at 0.1 s and 0.4 s, so only the early one has
        // come.
        _timeline.Stop();
        Host.Run(1);
        Assert.Equal(["early"], calls);
        Assert.True(_lamp.IsActive);

        _timeline.Play();
        Host.Run(1);
        Assert.Equal(["early", "late"], calls);
    }
}
