namespace KerbRush.Host;

/// <summary>All that a launch is handed from outside. The defaults touch nothing but the data folder.</summary>
public sealed record Surroundings
{
    public required string DataFolder { get; init; }

    /// <summary>What the game's saves hold, by which a damaged one is known.</summary>
    public SaveRules SaveRules { get; init; } = SaveRules.None;

    /// <summary>Without one, nothing is drawn.</summary>
    public IDisplay? Display { get; init; }

    public int Seed { get; init; }

    /// <summary>The date and time at start-up, or null to follow the machine's clock.</summary>
    public DateTime? StartDate { get; init; }

    public Func<Reachability> Reachability { get; init; } = () => Host.Reachability.LocalNetwork;

    /// <summary>Shows a web address to the player.</summary>
    public Action<Uri>? OpenLink { get; init; }
}
