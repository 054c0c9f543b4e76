namespace KerbRush.Game;

/// <summary>Whether the left half of the road carries oncoming traffic.</summary>
public enum EStreetWays
{
    OneWay = 0,
    TwoWay = 1,
}
