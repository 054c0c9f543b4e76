/*
 * Turns the spreadsheet's CSV export into the wheel's prizes, one per row that offers coins or
 * gems. An import replaces the whole array, so a text without usable rows leaves the wheel with no
 * prizes.
 */
using System.Globalization;

namespace KerbRush.Game;

/// <summary>The lucky wheel's prizes as the designers' spreadsheet lists them.</summary>
public sealed class LuckyWheelData() : SheetTable("lucky wheel")
{
    private const int FieldCount = 4;

    public LuckyWheelReward[] rewards = [];

    public override void ProcessCSV(string csv)
    {
        // ReadReward answers null for a row without a prize, and OfType drops those nulls.
        rewards = [.. Rows(csv, FieldCount).Select(ReadReward).OfType<LuckyWheelReward>()];
        Log.Info("✅ Imported CSV data into LuckyWheelData.");
    }

    public override void CleanData() => rewards = [];

    private static LuckyWheelReward? ReadReward(string[] fields)
    {
        var coins = ToInt(fields[1]);
        var gems = ToInt(fields[2]);
        if (coins <= 0 && gems <= 0)
            return null;

        // Coins win when a row lists both: 200 coins and 5 gems give a Coin prize of "200", and
        // the gems are ignored.
        return new LuckyWheelReward
        {
            resourceType = coins > 0 ? EResourceType.Coin : EResourceType.Gem,
            reward = (coins > 0 ? coins : gems).ToString(CultureInfo.InvariantCulture),
            probability = ToFloat(fields[3]),
        };
    }
}

/// <summary>One prize of the lucky wheel.</summary>
public sealed class LuckyWheelReward
{
    public Sprite? icon;
    public EResourceType resourceType;
    public string reward = "";
    public float probability;
}
