namespace KerbRush.Game;

/// <summary>What can be picked up or held. Only coins and gems are balances.</summary>
public enum EResourceType
{
    Coin = 0,
    Gem = 1,
    Nitro = 2,
}
