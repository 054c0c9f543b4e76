/*
 * Moves tuning between the car's wheels, lamps and smoke emitters, the working record
 * customizationData, and the loadout reached through the base class. Initialize first reads the
 * car into customizationDataDefault, then adopts the loadout's record, fills it if it is new, and
 * applies it. A setter changes the car, writes the value into customizationData and passes it on
 * through Record; Apply is built from those same setters. Call setters only after that first
 * reading, since the defaults would otherwise take up the changed values.
 */
using KerbRush.Platform;

namespace KerbRush.Game;

/// <summary>Applies a loadout's tuning to the car, and remembers the template's own to go back to.</summary>
public sealed class Vaxel_VehicleUpgrade_CustomizationManager : Vaxel_UpgradeComponent
{
    private const float SmokeAlpha = 0.35f;
    private const float TooShortTravel = 0.01f;
    private const float ShortestTravel = 0.05f;

    /// <summary>Once initialized, the very record that the loadout holds.</summary>
    public Vaxel_CustomizationData customizationData = new();

    /// <summary>
    /// Must stay a separate object from customizationData: Apply reads from this one while the
    /// setters write into the other, so sharing would let tuning overwrite the values to go back
    /// to.
    /// </summary>
    public Vaxel_CustomizationData customizationDataDefault = new();

    private VehicleAxle? Front => CarController.FrontAxle;

    private VehicleAxle? Rear => CarController.RearAxle;

    private Light[] Headlights => CarController.LightSet?.headlights ?? [];

    private WheelParticles[] WheelParticles => CarController.ParticlesUnit?.wheelParticles ?? [];

    /// <summary>Applies the loadout's tuning at the end of this frame.</summary>
    public void Initialize() => StartRoutine(InitializeAtEndOfFrame());

    public void Restore()
    {
        // Before the first initialization the car still has its template's values.
        ReadFromCarOnce(customizationDataDefault);
        Apply(customizationDataDefault);

        // Applying the defaults wrote them into the old record and refreshed the loadout, so the
        // record is fetched again from there. Without a loadout, a blank one is filled from the
        // car, which by now has its default values.
        customizationData = Loadout?.customizationData ?? new Vaxel_CustomizationData();
        ReadFromCarOnce(customizationData);
    }

    public void SetFrontCambers(float degrees) => Tune(Front, SetCamber, degrees, ref customizationData.cambersFront);

    public void SetRearCambers(float degrees) => Tune(Rear, SetCamber, degrees, ref customizationData.cambersRear);

    /// <summary>
    /// Clamps before Tune, so that wheels and record get the same value: 1.4 is recorded as 1 and
    /// gives a targetPosition of 0.
    /// </summary>
    public void SetFrontSuspensionsTargetPos(float height) =>
        Tune(Front, SetRideHeight, Maths.Clamp01(height), ref customizationData.suspensionTargetFront);

    public void SetRearSuspensionsTargetPos(float height) =>
        Tune(Rear, SetRideHeight, Maths.Clamp01(height), ref customizationData.suspensionTargetRear);

    public void SetAllSuspensionsTargetPos(float height)
    {
        SetFrontSuspensionsTargetPos(height);
        SetRearSuspensionsTargetPos(height);
    }

    public void SetFrontSuspensionsDistances(float metres) =>
        Tune(Front, SetTravel, UsableTravel(metres), ref customizationData.suspensionDistanceFront);

    public void SetRearSuspensionsDistances(float metres) =>
        Tune(Rear, SetTravel, UsableTravel(metres), ref customizationData.suspensionDistanceRear);

    public void SetFrontSuspensionsSpringForce(float force) =>
        Tune(Front, SetSpring, force, ref customizationData.suspensionSpringForceFront);

    public void SetRearSuspensionsSpringForce(float force) =>
        Tune(Rear, SetSpring, force, ref customizationData.suspensionSpringForceRear);

    public void SetFrontSuspensionsSpringDamper(float damper) =>
        Tune(Front, SetDamper, damper, ref customizationData.suspensionDamperFront);

    public void SetRearSuspensionsSpringDamper(float damper) =>
        Tune(Rear, SetDamper, damper, ref customizationData.suspensionDamperRear);

    public void SetHeadlightsColor(Colour colour)
    {
        foreach (var headlight in Headlights)
            headlight.Colour = colour;

        customizationData.headlightColor = colour;
        Record();
    }

    public void SetSmokeColor(Colour colour)
    {
        // The assignment also changes the parameter, so with at least one emitter the recorded
        // colour has the smoke's alpha; with none, it keeps the caller's.
        foreach (var emitter in WheelParticles.SelectMany(wheel => wheel.Emitters))
            emitter.StartColour = colour = colour.WithAlpha(SmokeAlpha);

        customizationData.wheelSmokeColor = colour;
        Record();
    }

    /// <summary>
    /// Only raises a flag on the damage unit, if there is one; record and loadout stay as they are.
    /// </summary>
    public void Repair() => CarController.DamageUnit?.RepairNow = true;

    /// <summary>
    /// Keeps the suspension from collapsing: 0 or 0.01 becomes 0.05, while 0.02 passes unchanged.
    /// </summary>
    private static float UsableTravel(float metres) => metres <= TooShortTravel ? ShortestTravel : metres;

    private static void SetCamber(VehicleWheel wheel, float degrees) => wheel.camber = degrees;

    /// <summary>
    /// Height and targetPosition run in opposite directions: a height of 0.3 is a target of 0.7.
    /// ReadFromCarOnce turns it back the same way, so change both together.
    /// </summary>
    private static void SetRideHeight(VehicleWheel wheel, float height) => wheel.targetPosition = 1 - height;

    private static void SetTravel(VehicleWheel wheel, float metres) => wheel.suspensionDistance = metres;

    private static void SetSpring(VehicleWheel wheel, float force) => wheel.springForce = force;

    private static void SetDamper(VehicleWheel wheel, float damper) => wheel.damper = damper;

    private IEnumerator<Wait> InitializeAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;

        ReadFromCarOnce(customizationDataDefault);
        // Without a loadout the car is left untouched, but its defaults have been read by now.
        if (Loadout?.customizationData is not { } stored)
            yield break;

        customizationData = stored;
        ReadFromCarOnce(customizationData);
        Apply(customizationData);
    }

    /// <summary>
    /// Without the axle nothing is set, recorded or saved. The reference points into the present
    /// customizationData, and is written before Record so that the loadout is refreshed with the
    /// new value.
    /// </summary>
    private void Tune(VehicleAxle? axle, Action<VehicleWheel, float> set, float value, ref float recorded)
    {
        if (axle is null)
            return;

        set(axle.leftWheel, value);
        set(axle.rightWheel, value);
        recorded = value;
        Record();
    }

    /// <summary>
    /// Refreshes first, so that an automatic save comes after the loadout has been updated.
    /// </summary>
    private void Record()
    {
        Refresh(this);
        SaveIfAutomatic();
    }

    /// <summary>
    /// Each of the twelve setters records for itself, so on a car with both axles one pass
    /// refreshes the loadout twelve times, and saves as often if saving is automatic.
    /// </summary>
    private void Apply(Vaxel_CustomizationData data)
    {
        SetHeadlightsColor(data.headlightColor);
        SetSmokeColor(data.wheelSmokeColor);
        SetFrontCambers(data.cambersFront);
        SetRearCambers(data.cambersRear);
        SetFrontSuspensionsTargetPos(data.suspensionTargetFront);
        SetRearSuspensionsTargetPos(data.suspensionTargetRear);
        SetFrontSuspensionsDistances(data.suspensionDistanceFront);
        SetRearSuspensionsDistances(data.suspensionDistanceRear);
        SetFrontSuspensionsSpringForce(data.suspensionSpringForceFront);
        SetRearSuspensionsSpringForce(data.suspensionSpringForceRear);
        SetFrontSuspensionsSpringDamper(data.suspensionDamperFront);
        SetRearSuspensionsSpringDamper(data.suspensionDamperRear);
    }

    /// <summary>Fills a record that is not yet initialized, such that applying it changes nothing.</summary>
    private void ReadFromCarOnce(Vaxel_CustomizationData data)
    {
        if (data.initialized)
            return;

        // The left wheel speaks for the axle, as Tune gives both wheels one value. A missing axle
        // leaves the record's own starting values.
        if (Front?.leftWheel is { } front)
        {
            data.cambersFront = front.camber;
            data.suspensionTargetFront = 1 - front.targetPosition;
            data.suspensionDistanceFront = front.suspensionDistance;
            data.suspensionSpringForceFront = front.springForce;
            data.suspensionDamperFront = front.damper;
        }

        if (Rear?.leftWheel is { } rear)
        {
            data.cambersRear = rear.camber;
            data.suspensionTargetRear = 1 - rear.targetPosition;
            data.suspensionDistanceRear = rear.suspensionDistance;
            data.suspensionSpringForceRear = rear.springForce;
            data.suspensionDamperRear = rear.damper;
        }

        if (Headlights is [var headlight, ..])
            data.headlightColor = headlight.Colour;

        if (WheelParticles.LastOrDefault(wheel => wheel.Emitters.Length > 0) is { } smoking)
            data.wheelSmokeColor = smoking.Emitters[0].StartColour;

        // Set even if some parts were missing, so that a later call cannot replace stored tuning
        // with what the car has then.
        data.initialized = true;
    }
}
