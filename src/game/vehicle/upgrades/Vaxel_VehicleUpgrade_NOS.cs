namespace KerbRush.Game;

/// <summary>Only holds a level, which the run turns into seconds of nitro.</summary>
public sealed class Vaxel_VehicleUpgrade_NOS : UpgradePart
{
    public int NOSLevel
    {
        get => Level;
        set => Level = value;
    }
}
