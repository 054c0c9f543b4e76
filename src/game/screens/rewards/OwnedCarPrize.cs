using Brenn;

namespace KerbRush.Game;

/// <summary>Gives something of worth in place of a car prize that the player already owns.</summary>
/// <remarks>The calendar comes round every week, and its car would otherwise be given again for nothing.</remarks>
public static class OwnedCarPrize
{
    /// <returns>The prize itself; or the next car in the list that the player cannot drive; or, when they can
    /// drive every car, the coins that the prize names for that case.</returns>
    public static ReceiveInfor Replace(ReceiveInfor prize)
    {
        if (prize.rewardType != ERewardType.Car || !GameData.IsUnlockedCar(prize.numReward))
            return prize;

        var cars = DataGame.CarData.cars;
        for (var step = 1; step < cars.Count; step++)
        {
            var index = (prize.numReward + step) % cars.Count;
            if (GameData.IsUnlockedCar(index))
                continue;

            return new ReceiveInfor
            {
                icon = GlobalAsset.Instance.carComponents.icon.ElementAtOrDefault(index),
                infor = cars[index].carName,
                numReward = index,
                rewardType = ERewardType.Car,
            };
        }

        if (prize.whenEveryCarIsOwned is { } coins)
            return coins;

        Log.Warning($"The car prize {prize.numReward} names nothing to give to a player who owns every car.");
        return prize;
    }
}
