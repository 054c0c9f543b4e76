using Brenn;

namespace KerbRush.Game;

// Winning, losing and coming back.
public sealed partial class KR_GamePlayManager
{
    private const float MusicDelay = 0.35f;

    [NotCopied] private ClockHold? _resultHold;

    /// <summary>The share of the experience bar that a win earns at a player level.</summary>
    public static float GetTimesRequiredToLevelUp(int level) => level switch
    {
        < 6 => 100,
        <= 10 => 50,
        <= 15 => 33.333332f,
        <= 19 => 25,
        <= 23 => 20,
        <= 25 => 16.666666f,
        <= 27 => 14.285714f,
        <= 29 => 12.5f,
        _ => 11,
    };

    public void GameWin()
    {
        if (!TryEnd(GameState.Victory, "Game win"))
            return;

        var rules = Run.Rules;
        Main.Service.Get<ExpService>()?.AddExp(GetTimesRequiredToLevelUp(GameData.Level));
        player?.GameWin();

        var level = GameData.GetLevel(rules.Kind);
        GameData.SetLevel(rules.Kind, level + 1);
        rules.Ended(isWin: true);

        TrackingData.LogLevelWin(level);
    }

    public void GameLose(bool isCrash)
    {
        if (!TryEnd(GameState.GameOver, "Game lose"))
            return;

        player?.GameOver(isCrash);
        Run.Rules.Ended(isWin: false);

        TrackingData.IngameTimeLose = Clock.RealTime;
        TrackingData.LogLevelLose();
        if (TrackingData.IsLogEndWhenLose)
            TrackingData.LogLevelEnd(TrackingData.Status.Lose);
    }

    public void CrashedPlayer(KR_Player crashedPlayer)
    {
        gameStarted = false;
        KR_Events.Event_OnPlayerDied(crashedPlayer);
    }

    /// <summary>Continues a lost run on a cleared road.</summary>
    public void Revive()
    {
        curvedRoadManager.ShowRoad(true);
        if (player is null)
            return;

        ReleaseClock();
        GameAudio.StopMusic();
        StartMusicShortly();

        player.Revive();
        foreach (var car in KR_TrafficManager.Existing?.SpawnedTrafficCars ?? [])
            car.Owner.SetActive(false);

        TrackingData.LogLevelRevive();
    }

    /// <summary>Stands the run still under the lose screen, until a revive or the scene is left.</summary>
    public void HoldClockForResult() => _resultHold ??= Clock.Hold("lose screen", this);

    public void StartMusicShortly() => CallLater(GameAudio.PlayRaceMusic, MusicDelay, inRealTime: true);

    /// <summary>The scene lingers behind the loading view; it must not end the run or open a screen now.</summary>
    public void Abandon()
    {
        ReleaseClock();
        gameStarted = false;
        StopAllRoutines();
        player?.StopAllRoutines();
    }

    /// <returns>False when the run has already ended that way.</returns>
    private bool TryEnd(GameState outcome, string logLine)
    {
        curvedRoadManager.ShowRoad(false);
        if (Run.gameState == outcome)
            return false;

        Log.Info(logLine);
        StopAllRoutines();
        Run.gameState = outcome;
        gameStarted = false;
        return true;
    }

    private void ReleaseClock()
    {
        _resultHold?.Release();
        _resultHold = null;
    }
}
