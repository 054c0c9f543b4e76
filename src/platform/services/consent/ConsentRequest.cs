namespace KerbRush.Platform;

/// <summary>Who consent is asked for and, when debugging, where they are taken to be.</summary>
public sealed record ConsentRequest
{
    public bool IsUnderAgeOfConsent { get; init; }

    public DebugGeography DebugGeography { get; init; }

    /// <summary>The devices that the debug geography applies to; empty means every device.</summary>
    public IReadOnlyList<string> TestDevices { get; init; } = [];
}
