/*
 * Holds the tuning values of one car as plain fields, which are saved as part of its loadout.
 * LoadoutText writes them as JSON under their field names, so renaming a field loses its stored
 * value. On reading, the parameterless constructor runs first, and a field that the text lacks
 * keeps the default given here.
 */
namespace KerbRush.Game;

/// <summary>A car's tuning: suspension, camber and colours. Its driving aids are stored, not applied.</summary>
public sealed record Vaxel_CustomizationData()
{
    /// <summary>Whether the values were taken from a car, or set.</summary>
    public bool initialized;

    /// <summary>
    /// LoadoutText.Read checks this field and the five below it: travel from 0 to 2, springs from 0
    /// to 500000 and dampers from 0 to 50000. One value outside, such as a travel of 2.1, rejects
    /// the whole loadout, and Vaxel_Customizer.Stored then gives a fresh one.
    /// </summary>
    public float suspensionDistanceFront = 0.2f;
    public float suspensionDistanceRear = 0.2f;
    public float suspensionSpringForceFront = 55000;
    public float suspensionSpringForceRear = 55000;
    public float suspensionDamperFront = 3500;
    public float suspensionDamperRear = 3500;

    /// <summary>The ride height, from 0, lowest, to 1.</summary>
    public float suspensionTargetFront = 0.5f;

    public float suspensionTargetRear = 0.5f;
    public float cambersFront;
    public float cambersRear;
    public float gearShiftingThreshold = 0.8f;
    public float clutchThreshold = 0.1f;
    public bool counterSteering = true;
    public bool steeringLimiter = true;
    public bool ABS;
    public bool ESP;
    public bool TCS;
    public bool SH;
    public bool NOS;
    public bool revLimiter;
    public bool automaticTransmission;
    public Colour headlightColor = Colour.White;
    public Colour wheelSmokeColor = Colour.White;

    /// <summary>
    /// Values are taken as given, so callers must keep the suspension within the limits that
    /// LoadoutText.Read accepts. Many neighbouring parameters share a type, and swapped arguments
    /// still compile; named arguments guard against that.
    /// </summary>
    public Vaxel_CustomizationData(
        bool initialized,
        float suspensionDistanceFront,
        float suspensionDistanceRear,
        float suspensionSpringForceFront,
        float suspensionSpringForceRear,
        float suspensionDamperFront,
        float suspensionDamperRear,
        float suspensionTargetFront,
        float suspensionTargetRear,
        float cambersFront,
        float cambersRear,
        float gearShiftingThreshold,
        float clutchThreshold,
        bool counterSteering,
        bool steeringLimiter,
        bool ABS,
        bool ESP,
        bool TCS,
        bool SH,
        bool NOS,
        bool revLimiter,
        bool automaticTransmission,
        Colour headlightColor,
        Colour wheelSmokeColor)
        : this()
    {
        // The parameters have the same names as the fields, so without "this" each line would
        // assign a parameter to itself.
        this.initialized = initialized;
        this.suspensionDistanceFront = suspensionDistanceFront;
        this.suspensionDistanceRear = suspensionDistanceRear;
        this.suspensionSpringForceFront = suspensionSpringForceFront;
        this.suspensionSpringForceRear = suspensionSpringForceRear;
        this.suspensionDamperFront = suspensionDamperFront;
        this.suspensionDamperRear = suspensionDamperRear;
        this.suspensionTargetFront = suspensionTargetFront;
        this.suspensionTargetRear = suspensionTargetRear;
        this.cambersFront = cambersFront;
        this.cambersRear = cambersRear;
        this.gearShiftingThreshold = gearShiftingThreshold;
        this.clutchThreshold = clutchThreshold;
        this.counterSteering = counterSteering;
        this.steeringLimiter = steeringLimiter;
        this.ABS = ABS;
        this.ESP = ESP;
        this.TCS = TCS;
        this.SH = SH;
        this.NOS = NOS;
        this.revLimiter = revLimiter;
        this.automaticTransmission = automaticTransmission;
        this.headlightColor = headlightColor;
        this.wheelSmokeColor = wheelSmokeColor;
    }
}
