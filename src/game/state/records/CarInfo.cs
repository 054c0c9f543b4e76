namespace KerbRush.Game;

/// <summary>One car of the car list. Everywhere else a car is known by its index in that list.</summary>
[Shared]
public sealed class CarInfo
{
    /// <summary>The car's number in analytics and ratings: its index plus one.</summary>
    public int id;

    /// <summary>A <see cref="StatGrade"/> name; imported text may still be wrapped in quotes.</summary>
    public string className = "";

    /// <summary>Shown to the player, and part of the keys under which the car's parts are saved.</summary>
    public string carName = "";

    public EBuyType buyType;

    /// <summary>The price, or the level, day or number of ads to reach.</summary>
    public int numberBuy;

    /// <summary>The paints on offer; paint index i is colour i.</summary>
    public Colour[] color = [];

    public EBuyType upgradeType;

    /// <summary>The price of one upgrade step, whatever its kind and level.</summary>
    public int numberUpgrade;

    public int star;
    public CarStats stats = new();
    public CarUpgradeFactors upgradeFactors = new();

    public StatGrade Grade => Enum.Parse<StatGrade>(className.Trim('"'));
}

/// <summary>What a car can do as it leaves the factory.</summary>
public sealed class CarStats
{
    /// <summary>Top speed in km/h.</summary>
    public int speed;

    /// <summary>Seconds from rest to 100 km/h.</summary>
    public float accel;

    /// <summary>From 0 (a barge) to 1 (a kart).</summary>
    public float handling;

    public int nitro;
}

/// <summary>How much each of a car's figures gains from an upgrade, relative to the others.</summary>
public sealed class CarUpgradeFactors
{
    public float speedFactor = 4;
    public float accelFactor = 1;
    public float handlingFactor = 1;
    public float nitroFactor = 2;
}
