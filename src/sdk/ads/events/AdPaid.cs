namespace Nuvik;

/// <summary>What the network paid for one impression.</summary>
public readonly record struct AdPaid(
    string Precision,
    double Revenue,
    string CurrencyCode,
    AdNetwork AdPlatform,
    string CountryCode);
