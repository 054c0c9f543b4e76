namespace KerbRush.Game;

/// <summary>The weight classes of traffic, which decide how hard a wreck is thrown.</summary>
public enum ECarType
{
    Taxi = 0,
    Bus = 1,
    Van = 2,
}
