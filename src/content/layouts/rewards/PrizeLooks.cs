using System.Globalization;
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>How a prize is pictured, named and coloured. A larger amount gets a grander picture.</summary>
internal static class PrizeLooks
{
    extension(Prize prize)
    {
        public Sprite Picture => (prize.Type, prize.Amount) switch
        {
            (ERewardType.Coin, >= 8000) => Icons.CoinChest,
            (ERewardType.Coin, >= 2000) => Icons.CoinStacks,
            (ERewardType.Coin, _) => Icons.CoinPile,
            (ERewardType.Gem, >= 50) => Icons.GemChest,
            (ERewardType.Gem, >= 10) => Icons.GemCluster,
            (ERewardType.Gem, _) => Icons.Gem,
            (ERewardType.Nitro, >= 3) => Icons.NitroPack,
            (ERewardType.Nitro, _) => Icons.Nitro,
            (ERewardType.Car or ERewardType.None, _) =>
                Sprite.Deferred(ModelPictures.CarSize, () => ModelPictures.Car(id: prize.Amount + 1)),
        };

        public Colour Accent => prize.Type switch
        {
            ERewardType.Coin => Palette.Amber,
            ERewardType.Gem => Palette.Violet,
            ERewardType.Nitro => Palette.Blue,
            ERewardType.Car or ERewardType.None => Palette.Pink,
        };

        /// <summary>A card's colours. They are picked, not mixed from the accent, as dark amber is mud.</summary>
        public (Colour Top, Colour Bottom) Ground => prize.Type switch
        {
            ERewardType.Coin => (Colour.Hex(0x3A1638), Colour.Hex(0xC85A1C)),
            ERewardType.Gem => (Colour.Hex(0x1B1648), Colour.Hex(0x6A2FC4)),
            ERewardType.Nitro => (Colour.Hex(0x101C48), Colour.Hex(0x1470B8)),
            ERewardType.Car or ERewardType.None => (Colour.Hex(0x2A1240), Colour.Hex(0xB01E56)),
        };

        /// <summary>The amount alone, or a car's name.</summary>
        public string Figure => prize.Type == ERewardType.Car
            ? Tables.Cars.cars[prize.Amount].carName
            : prize.Amount.ToString("N0", CultureInfo.InvariantCulture);

        public string Caption => prize.Type switch
        {
            ERewardType.Coin => $"{prize.Figure} coins",
            ERewardType.Gem => $"{prize.Figure} gems",
            ERewardType.Nitro => $"{prize.Figure} nitro",
            ERewardType.Car or ERewardType.None => prize.Figure,
        };

        public ReceiveInfor ToReward() => new()
        {
            icon = prize.Picture,
            infor = prize.Caption,
            numReward = prize.Amount,
            rewardType = prize.Type,
            whenEveryCarIsOwned = prize.Type == ERewardType.Car ? prize.InCoins.ToReward() : null,
        };

        /// <summary>What a car prize pays in its place to a player who can already drive every car.</summary>
        public Prize InCoins => new(ERewardType.Coin, prize.Coins);
    }
}
