using Brenn;

namespace KerbRush.Game;

// What each mode asks for, and when that is met or missed.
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

        var race = GameplayManager!;
        var level = GameData.GetLevel(Run.gameMode);
        gameRequire = Run.gameMode switch
        {
            EModeGame.Endless => null,
            EModeGame.Dual => StakeOn(DualMatch.Take()),
            EModeGame.Mission => MissionModeData.Load().RowFor(level),
            _ => ChallengeModeData.Load().RowFor(level),
        };

        switch (gameRequire)
        {
            case LvDualConfig dual:
                race.requireDistance = dual.distance;
                break;

            case LvChallengeConfig challenge:
                timeLeft = challenge.challengeStats.timeRequire;
                break;

            case LvMissionConfig mission:
                timeLeft = MissionStreak.TimeFor(mission.timeRequire, GameData.CountPlayMissionWin);
                isBonus = mission.isBonus;
                race.requireDistance = mission.distance;
                break;
        }
    }

    public void CheckFinishGame()
    {
        if (GameplayManager is not { } race)
            return;

        var mode = Run.gameMode;
        if (mode is EModeGame.Mission or EModeGame.Challenge)
            timeLeft -= Clock.Delta;
        else if (!crashed)
            timeLeft += Clock.Delta;

        var isTimeUp = timeLeft < 0;
        var isAtGoal = distance >= race.requireDistance / Units.MetresPerKilometre;
        if (isTimeUp && mode == EModeGame.Mission)
            timeLeft = 0;

        bool? won = mode switch
        {
            EModeGame.Challenge when isTimeUp => false,
            EModeGame.Dual when isAtGoal => !isLoseDual,
            EModeGame.Mission when isTimeUp => isBonus,
            EModeGame.Mission when isAtGoal && !isBonus => true,
            _ => null,
        };

        if (won == true)
            race.GameWin();
        else if (won == false)
            race.GameLose(isCrash: false);
    }

    /// <summary>Shows a challenge's progress, and wins it once its targets are met.</summary>
    public void CheckRequireGame()
    {
        if (Run.gameMode != EModeGame.Challenge || gameRequire is not LvChallengeConfig { challengeStats: var target })
            return;

        bool isMet;
        if (target.points > 0)
        {
            TopLeftUI?.UpdatePoint(points, target.points);
            isMet = points >= target.points;
        }
        else
        {
            TopLeftUI?.UpdateDestroy(numDestroy, target.destroy);
            TopLeftUI?.UpdateNearmiss(nearMisses, target.nearmiss);
            isMet = nearMisses >= target.nearmiss && numDestroy >= target.destroy;
        }

        if (isMet)
            GameplayManager?.GameWin();
    }

    private LvDualConfig StakeOn(DualMatch.Race race)
    {
        stake = race.Stake;
        Main.Service.Get<CurrencyService>()?.ConsumeCurrency(EResourceType.Coin, stake);
        return race.Row;
    }
}
