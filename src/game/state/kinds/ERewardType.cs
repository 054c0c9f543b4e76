namespace KerbRush.Game;

/// <summary>What a daily reward, a wheel slot or a free reward hands out.</summary>
public enum ERewardType
{
    Coin = 0,
    Gem = 1,
    Nitro = 2,
    Car = 3,
    None = 8,
}
