namespace KerbRush.Game;

// The run's level row and clock, which the running mode reads, keeps and judges.
public sealed partial class KR_Player
{
    /// <summary>The run's level row; null in an endless run.</summary>
    [NotCopied] public GameRequire? gameRequire;

    /// <summary>Seconds left in a mission or a challenge; seconds elapsed in the other modes.</summary>
    public float timeLeft = 100;

    public bool isBonus;

    /// <summary>The rival has reached the goal first.</summary>
    public bool isLoseDual;

    /// <summary>The coins staked on a dual, taken as it loads. A win pays them back with the rival's.</summary>
    public int stake;

    public void LoadRequire()
    {
        nearMisses = numDestroy = points = gold = gem = booster = stake = 0;
        distance = distanceSave = timeLeft = 0;
        isBonus = isLoseDual = false;

        gameRequire = null;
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
