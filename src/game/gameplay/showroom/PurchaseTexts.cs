namespace KerbRush.Game;

/// <summary>One kind of purchase's refusals, in which {0} is the level or day, and its ad placement.</summary>
internal sealed record PurchaseTexts(
    string TooFewCoins, string TooFewGems, string LevelTooLow, string TooEarly, string AdPlacement)
{
    public static readonly PurchaseTexts Car = new(
        "Not enough coins to buy this car.",
        "Not enough gems to buy this car.",
        "You need to reach level {0} to unlock this car.",
        "You need to reach day {0} to unlock this car.",
        "buy_car");

    public static readonly PurchaseTexts Part = new(
        "Not enough coins to buy this component",
        "Not enough gems to buy this component",
        "You need to reach level {0} to unlock this component.",
        "You need to reach day {0} to unlock this component.",
        "buy_component");
}
