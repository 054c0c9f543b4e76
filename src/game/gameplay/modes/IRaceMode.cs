namespace KerbRush.Game;

/// <summary>The rules of a mode: how its run starts, keeps time, ends and pays, and what the HUD shows.</summary>
/// <remarks>The run controller, the player car, the HUD and the result screens ask the running mode,
/// <see cref="Vaxel_SceneManager.Rules"/>, instead of testing which mode it is.</remarks>
public interface IRaceMode
{
    EModeGame Kind { get; }

    /// <summary>The mode's fixed values: counts, texts and which panels it has.</summary>
    ModeTraits Traits { get; }

    /// <summary>Reads the mode's level row into a freshly reset run.</summary>
    void Begin(KR_Player player, KR_GamePlayManager race);

    /// <summary>Moves the run's clock on by a frame, and judges the run.</summary>
    /// <returns>True when it is won, false when it is lost, null while it goes on.</returns>
    bool? Step(KR_Player player, KR_GamePlayManager race);

    /// <summary>Shows how far the run's targets have come, after a near miss or a destroyed car.</summary>
    /// <returns>True when they are all met, which wins the run.</returns>
    bool MeetsTargets(KR_Player player);

    /// <summary>The run drives to a goal marker, and the HUD shows the way there.</summary>
    bool HasGoal(bool isBonus);

    /// <summary>The run is about picking up gold and gems, which lie on its road.</summary>
    bool IsCollecting(bool isBonus);

    /// <summary>Changes the traffic that a level of the mode meets.</summary>
    TrafficPlan PlanTraffic(TrafficPlan usual);

    /// <summary>Keeps what the saved progress remembers of the mode's wins and losses.</summary>
    void Ended(bool isWin);

    /// <summary>The coins that winning the run's level pays.</summary>
    int LevelReward(KR_Player player);

    /// <summary>The coins that a won run's time is worth.</summary>
    int TimeCoins(KR_Player player);
}
