namespace KerbRush.Host;

/// <summary>
/// What a game's saves always hold, and what kind each of its keys holds, so that a file that breaks these is
/// known for damaged rather than taken for a new profile.
/// </summary>
public sealed record SaveRules
{
    /// <summary>No rules but the store's own: any key may hold any kind.</summary>
    public static SaveRules None { get; } = new();

    /// <summary>Whether every save holds all three sections, as each one that the store writes does.</summary>
    public bool HasEverySection { get; init; }

    /// <summary>Whole numbers that every save holds, with the value that a new profile starts with.</summary>
    public IReadOnlyDictionary<string, int> RequiredInts { get; init; } = new Dictionary<string, int>();

    /// <summary>The kind of a key that the game knows; null for one that it does not, which may hold any.</summary>
    public Func<string, PreferenceKind?> KindOf { get; init; } = _ => null;

    /// <summary>Why a stored text cannot be read, or null when it can.</summary>
    public Func<string, string, string?> ProblemWithText { get; init; } = (_, _) => null;

    internal PreferenceKind? KindOfKey(string key) =>
        RequiredInts.ContainsKey(key) ? PreferenceKind.Int : KindOf(key);
}
