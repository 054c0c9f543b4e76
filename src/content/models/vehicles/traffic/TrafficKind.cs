namespace KerbRush.Content;

/// <summary>The vehicles that share the road with the player.</summary>
public enum TrafficKind
{
    Taxi,
    Saloon,
    Hatchback,
    Van,
    Lorry,
    Bus,
}
