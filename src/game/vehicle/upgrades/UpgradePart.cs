using KerbRush.Platform;

namespace KerbRush.Game;

/// <summary>One line of upgrades on a car, at a level from 0 to 3.</summary>
public abstract class UpgradePart : VehicleComponent
{
    public const int HighestLevel = 3;

    /// <summary>A level above the highest is ignored.</summary>
    public int Level
    {
        get;
        set => field = value <= HighestLevel ? value : field;
    }

    public void Initialize() => UpdateStats();

    /// <summary>Writes the level's values to the car.</summary>
    public virtual void UpdateStats()
    {
    }

    /// <summary>Goes back to level 0 and to the template's values.</summary>
    public virtual void Restore() => Level = 0;
}
