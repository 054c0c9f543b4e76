using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>A reward as the table lists it. The amount of a car is its index in the car list.</summary>
public sealed record Prize(ERewardType Type, int Amount);
