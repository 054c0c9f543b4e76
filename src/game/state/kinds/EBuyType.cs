namespace KerbRush.Game;

/// <summary>How a car or a part is unlocked.</summary>
public enum EBuyType
{
    Free = 0,
    Coin = 1,
    Gem = 2,
    LevelUnlock = 3,
    RewardAds = 4,
    DayUnlock = 5,
    IsEvent = 7,
}
