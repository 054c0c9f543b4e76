using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>What the daily calendar, the lucky wheel and the shop's free buttons give.</summary>
public sealed record RewardTable(Prize[][] Days, RewardTable.Slot[] Wheel, int FreeCoins, int FreeGems)
{
    public const int DaysInWeek = 7;

    /// <summary>The slots of the reward popup. A prize beyond them would never be paid.</summary>
    public const int MostPrizes = 3;

    /// <exception cref="BadTableException">The table is malformed or breaks a rule.</exception>
    public static RewardTable Read(DataFile file, int carCount)
    {
        var table = file.Read<RewardTable>();

        file.Require(table.Days?.Length == DaysInWeek, nameof(Days), $"must have {DaysInWeek} rows");
        file.RequireRows(nameof(Days), table.Days!, DaysInWeek, (prizes, _) => prizes.Length is 0 or > MostPrizes
            ? $"must have 1 to {MostPrizes} prizes"
            : prizes.Select(FindProblem).FirstOrDefault(problem => problem is not null));

        file.Require(table.Wheel?.Length == SpinUI.SlotCount, nameof(Wheel), $"must have {SpinUI.SlotCount} slots");
        file.RequireRows(nameof(Wheel), table.Wheel!, SpinUI.SlotCount, (slot, _) =>
            slot.Weight <= 0 ? "needs a weight above 0" : FindProblem(slot.Prize));
        file.Require(
            table.Wheel!.Sum(slot => (long)slot.Weight) == SpinUI.TotalWeight, nameof(Wheel),
            $"its weights must add up to {SpinUI.TotalWeight}");

        file.Require(table.FreeCoins > 0, nameof(FreeCoins), "must be above 0");
        file.Require(table.FreeGems > 0, nameof(FreeGems), "must be above 0");
        return table;

        string? FindProblem(Prize? prize) => prize switch
        {
            null or { Type: ERewardType.None } => "has a prize that gives nothing",
            { Type: ERewardType.Car, Amount: var index } when index < 0 || index >= carCount =>
                $"there is no car at index {index}",
            { Type: ERewardType.Car, Coins: <= 0 } => "needs the coins that it pays once every car is owned",
            { Type: ERewardType.Car } => null,
            { Amount: <= 0 } => "needs an amount above 0",
            _ => null,
        };
    }

    /// <summary>A place on the wheel, and the chance in percent that it stops there.</summary>
    public sealed record Slot(int Weight, Prize Prize);
}
