/*
 * Tries out commands, procedures, state machines, behaviour trees and results. Most tests have
 * small helper classes write a mark to the shared Trace when they are called, and then compare the
 * whole trace, so that order and number of calls are both checked. A "+" marks entering or
 * executing, a "-" leaving or undoing, and a bare name a tick.
 */
using Brenn;
using static Brenn.NodeState;

namespace KerbRush.Framework.Tests;

public sealed class FlowTests : FrameworkTest
{
    /// <summary>
    /// Static so that the nested helpers can reach it, which means it outlives each test and the
    /// constructor has to clear it.
    /// </summary>
    private static readonly List<string> Trace = [];

    public FlowTests() => Trace.Clear();

    [Fact]
    public void CommandsAreUndoneLatestFirstWithinTheirName()
    {
        Start(ModuleType.CommandManager);
        Main.Command.Create("paint", new Step("red"));
        Main.Command.Create("paint", new Step("blue"));
        Main.Command.Create("rims", new Step("gold"));

        // One undo more than there are "paint" commands: the third must do nothing, and above all
        // not undo "rims".
        for (var i = 0; i < 3; i++)
            Main.Command.Undo("paint");

        Assert.Equal(["+red", "+blue", "+gold", "-blue", "-red"], Trace);
    }

    [Fact]
    public void ProceduresAreFoundSwitchedAndTickedUnlessPaused()
    {
        Start(ModuleType.ProcedureManager);
        Main.Procedure.OnProcedureNodeChange += change =>
            Trace.Add($"{change.ExitedNodeType?.Name}>{change.EnteredNodeType?.Name}");
        // Menu and Race are found by their class alone; their abstract base is not counted.
        Assert.Equal(2, Main.Procedure.ProcedureNodeCount);

        Main.Procedure.RunProcedureNode<Menu>();
        // The tick makes Menu change to Race. The second tick comes during the pause and must
        // leave no mark.
        Main.Procedure.OnTick();
        Main.Procedure.SetPause(true);
        Main.Procedure.OnTick();

        Assert.Equal(["+Menu", ">Menu", "-Menu", "+Race", "Menu>Race"], Trace);
        Assert.True(Main.Procedure.RemoveProcedureNode<Race>());
        // Removing a node takes it from the registry but leaves it as the current one.
        Assert.IsType<Race>(Main.Procedure.CurrentProcedureNode);
        Assert.Throws<NotImplementedException>(() => Main.Procedure.HasProcedureNode(typeof(string)));
    }

    [Fact]
    public void AnyStateTransitionsComeFirstButNeverReenter()
    {
        Start(ModuleType.FSMManager);
        Step idle = new("idle"), drive = new("drive"), wreck = new("wreck");
        var machine = Main.Fsm.Create("car");
        machine.At(idle, drive, () => true);
        machine.At(wreck, idle, () => true);
        machine.Any(wreck, () => true);

        machine.Init(idle);
        // Asking for "car" again gives the same machine. Its first tick could go to either drive
        // or wreck, and the transition from any state wins. On the second tick that transition
        // would re-enter wreck, so it is passed over and wreck goes to idle. Once removed, the
        // machine no longer ticks.
        Main.Fsm.Create("car").Tick();
        machine.Tick();
        Main.Fsm.Remove("car");
        machine.Tick();

        Assert.Equal(["+idle", "-idle", "+wreck", "wreck", "-wreck", "+idle", "idle"], Trace);
    }

    /// <summary>
    /// A selector passes over failures and stops at the first other result; a sequence passes over
    /// successes and running nodes and stops at a failure. So RUNNING, SUCCESS makes a sequence
    /// evaluate both and report RUNNING, while a FAILURE in second place ends it after two leaves.
    /// </summary>
    [Theory]
    [InlineData(true, new NodeState[0], FAILURE, 0)]
    [InlineData(true, new[] { FAILURE, RUNNING, SUCCESS }, RUNNING, 2)]
    [InlineData(false, new NodeState[0], SUCCESS, 0)]
    [InlineData(false, new[] { RUNNING, SUCCESS }, RUNNING, 2)]
    [InlineData(false, new[] { RUNNING, FAILURE, SUCCESS }, FAILURE, 2)]
    public void CompositesStopWhereTheyShould(bool isSelector, NodeState[] results, NodeState expected, int evaluated)
    {
        var leaves = results.Select(result => new Leaf(result));
        Node composite = isSelector ? new Selector(leaves) : new Sequence(leaves);

        // The tuple is filled from left to right, so the trace is counted after the evaluation has
        // written to it.
        Assert.Equal((expected, evaluated), (composite.Evaluate(), Trace.Count));
    }

    [Fact]
    public void ANodeSeesItsNearestAncestorsData()
    {
        var leaf = new Leaf(SUCCESS);
        var middle = new Sequence(leaf);
        new Selector(middle).SetData("target", "far");
        middle.SetData("target", "near");

        Assert.Equal("near", leaf.GetData("target"));
        // Clearing removes only the nearest value, which uncovers the one set on the selector
        // above.
        Assert.True(leaf.ClearData("target"));
        Assert.Equal("far", leaf.GetData("target"));
    }

    [Fact]
    public void ResultsKeepTheFirstError()
    {
        var one = Result<int, char>.Success(1);
        var failed = Result<int, char>.Try(() => throw new FormatException(), 'A');

        // Of the errors A and B the first is kept; when all succeed, as below, the last value is
        // the result.
        Assert.Equal("Failure: A", $"{Result<int, char>.Combine([one, failed, one, Result<int, char>.Failure('B')])}");
        Assert.Equal("Success: 3", $"{Result<int, char>.Combine([one, Result<int, char>.Success(3)])}");
        Assert.Equal('A', one.CombineWith(failed).Error);
        Assert.Equal("text", Result<int, string>.Failure("text").Error);
    }

    /// <summary>
    /// Serves as both command and state, so executing and undoing leave the same marks as entering
    /// and leaving.
    /// </summary>
    private sealed class Step(string name) : ICommand, IState
    {
        public void Execute() => OnEnter();

        public void Undo() => OnExit();

        public void OnEnter() => Trace.Add($"+{name}");

        public void OnExit() => Trace.Add($"-{name}");

        public void Tick() => Trace.Add(name);

        public void FixedTick() { }
    }

    private sealed class Leaf(NodeState result) : Node
    {
        public override NodeState Evaluate()
        {
            Trace.Add("leaf");
            return result;
        }
    }

    private abstract class Phase : ProcedureNode
    {
        public override void OnInit(ProcedureProcessor processor) { }

        public override void OnEnter(ProcedureProcessor processor) => Trace.Add($"+{GetType().Name}");

        /// <summary>
        /// Every phase asks for Race when ticked, so one tick is enough to force a change out of
        /// Menu.
        /// </summary>
        public override void OnTick(ProcedureProcessor processor) => ChangeState<Race>(processor);

        public override void OnFixedTick(ProcedureProcessor processor) { }

        public override void OnLateTick(ProcedureProcessor processor) { }

        public override void OnExit(ProcedureProcessor processor) => Trace.Add($"-{GetType().Name}");

        public override void OnRemove(ProcedureProcessor processor) { }
    }

    private sealed class Menu : Phase;

    private sealed class Race : Phase;
}
