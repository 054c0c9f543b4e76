namespace KerbRush.Game;

// Starting a run's record and judging it, both by the rules of the running mode.
public sealed partial class KR_Player
{
    public void LoadRequire()
    {
        runRecord.Reset();
        Run.Rules.Begin(this, GameplayManager!);
    }

    public void CheckFinishGame()
    {
        if (GameplayManager is not { } race)
            return;

        var won = Run.Rules.Step(this, race);
        if (won == true)
            race.GameWin();
        else if (won == false)
            race.GameLose(isCrash: false);
    }

    /// <summary>Shows the run's progress toward its targets, and wins it once they are met.</summary>
    public void CheckRequireGame()
    {
        if (Run.Rules.MeetsTargets(this))
            GameplayManager?.GameWin();
    }

}
