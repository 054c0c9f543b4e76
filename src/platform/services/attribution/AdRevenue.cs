namespace KerbRush.Platform;

/// <summary>What one ad impression earned, from which network, through which mediator.</summary>
public readonly record struct AdRevenue(string MonetizationNetwork, int MediationCode, string Currency, double Amount);
