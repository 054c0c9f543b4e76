using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>A reward as the table lists it. The amount of a car is its index in the car list.</summary>
/// <param name="Coins">For a car: what it pays instead to a player who can already drive every car.</param>
public sealed record Prize(ERewardType Type, int Amount, int Coins = 0);
