/*
 * Gathers what the car's managers hold into one record that can be stored. A manager passed to
 * UpdateLoadout has its state copied into the matching fields; this changes memory only, and
 * Vaxel_Customizer.Save then writes the record through LoadoutText. The colour helpers tell
 * whether a paint differs from another or from the unpainted mark.
 */
namespace KerbRush.Game;

/// <summary>Everything chosen and bought for one car. The fields are stored by name, in this order.</summary>
public sealed record Vaxel_CustomizationLoadout : IVaxel_LoadoutComponent
{
    /// <summary>As an index: nothing is fitted, or the template's own part stays.</summary>
    public const int None = -1;

    /// <summary>
    /// Compared with a squared distance, so colours count as the same when they lie less than about
    /// 0.00001 apart.
    /// </summary>
    private const float SameColourTolerance = 9.9999994e-11f;

    /// <summary>The paint of a car that shows its template's colours.</summary>
    public static readonly Colour Unpainted = new(1, 1, 1, 0);

    public Colour paint = Unpainted;
    /// <summary>
    /// The part indices from here to plate start at 0, not at None as the decals and neon do.
    /// Stored text that lacks a key leaves the field at its starting value.
    /// </summary>
    public int spoiler;
    public int siren;
    public int rim;
    public int tire;
    public int plate;
    public int engineLevel;
    public int handlingLevel;
    public int brakeLevel;
    public int speedLevel;
    public int nosLevel;
    public int decalIndexFront = None;
    public int decalIndexBack = None;
    public int decalIndexLeft = None;
    public int decalIndexRight = None;
    public int neonIndex = None;
    /// <summary>
    /// Null if the stored text says null, in which case LoadoutText.Read skips its suspension
    /// check.
    /// </summary>
    public Vaxel_CustomizationData? customizationData = new();

    public static bool IsUnpainted(Colour colour) => IsSameColour(colour, Unpainted);

    /// <summary>
    /// Alpha counts too: opaque white is at a squared distance of 1 from Unpainted, so it is a real
    /// paint.
    /// </summary>
    public static bool IsSameColour(Colour first, Colour second) =>
        Vector4.DistanceSquared(first.ToVector(), second.ToVector()) < SameColourTolerance;

    /// <summary>
    /// The manager's type picks the fields to copy. Null or a type without a case changes nothing,
    /// so a new kind of manager needs its own case here.
    /// </summary>
    public void UpdateLoadout(Component? manager)
    {
        switch (manager)
        {
            case Vaxel_VehicleUpgrade_WheelManager wheels:
                rim = wheels.rimIndex;
                tire = wheels.tireIndex;
                break;
            case Vaxel_VehicleUpgrade_UpgradeManager upgrades:
                engineLevel = upgrades.EngineLevel;
                brakeLevel = upgrades.BrakeLevel;
                handlingLevel = upgrades.HandlingLevel;
                speedLevel = upgrades.SpeedLevel;
                nosLevel = upgrades.NOSLevel;
                break;
            case Vaxel_VehicleUpgrade_PaintManager paints:
                paint = paints.color;
                break;
            case Vaxel_VehicleUpgrade_SpoilerManager spoilers:
                spoiler = spoilers.spoilerIndex;
                break;
            case Vaxel_VehicleUpgrade_SirenManager sirens:
                siren = sirens.sirenIndex;
                break;
            case Vaxel_VehicleUpgrade_CustomizationManager tuning:
                // Assigns a reference, not the single values, so a later change to that same
                // object also shows in the loadout.
                customizationData = tuning.customizationData;
                break;
            case Vaxel_VehicleUpgrade_DecalManager decals:
                decalIndexFront = decals.index_decalFront;
                decalIndexBack = decals.index_decalBack;
                decalIndexLeft = decals.index_decalLeft;
                decalIndexRight = decals.index_decalRight;
                break;
            case Vaxel_VehicleUpgrade_NeonManager neon:
                neonIndex = neon.index;
                break;
            case Vaxel_VehicleUpgrade_PlatesManager plates:
                plate = plates.plateIndex;
                break;
        }
    }
}
