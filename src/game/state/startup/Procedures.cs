using Brenn;

namespace KerbRush.Game;

/// <summary>The procedure of being in a race.</summary>
public sealed class GameplayProcedure : IdleProcedure;

/// <summary>The procedure of being in the menu.</summary>
public sealed class MenuProcedure : IdleProcedure;

/// <summary>A procedure whose steps have no work to do, since its scene and views drive themselves.</summary>
public abstract class IdleProcedure : ProcedureNode
{
    public override void OnInit(ProcedureProcessor processor) { }

    public override void OnEnter(ProcedureProcessor processor) { }

    public override void OnTick(ProcedureProcessor processor) { }

    public override void OnFixedTick(ProcedureProcessor processor) { }

    public override void OnLateTick(ProcedureProcessor processor) { }

    public override void OnExit(ProcedureProcessor processor) { }

    public override void OnRemove(ProcedureProcessor processor) { }
}
