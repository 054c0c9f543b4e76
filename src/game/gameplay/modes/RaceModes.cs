namespace KerbRush.Game;

/// <summary>The one list of modes, from which every other list of them is made.</summary>
public static class RaceModes
{
    /// <summary>Every mode, in the order of their cards on the mode screen.</summary>
    public static IReadOnlyList<IRaceMode> All { get; } =
        [new MissionMode(), new EndlessMode(), new ChallengeMode(), new DualMode(), new PoliceMode()];

    /// <summary>The modes that a player can choose, each with its card, in the order of the cards.</summary>
    public static IReadOnlyList<EModeGame> Playable { get; } =
        [.. All.Where(mode => mode.Traits.HasCard).Select(mode => mode.Kind)];

    /// <summary>The mode of a fresh save and of a scene that no run has written to, and the way to the menu's.</summary>
    public static EModeGame Default => EModeGame.Mission;

    private static readonly Dictionary<EModeGame, IRaceMode> ByKind = All.ToDictionary(mode => mode.Kind);

    /// <exception cref="InvalidOperationException">A member of the enumeration was given no mode in the list.</exception>
    public static IRaceMode Of(EModeGame mode) => ByKind.TryGetValue(mode, out var rules)
        ? rules
        : throw new InvalidOperationException($"{nameof(RaceModes)}.{nameof(All)} has no mode for {mode}");
}
