/*
 * Picks a level from the camera's distance each frame and switches parts to suit it. Level 0 has
 * everything on, level 1 keeps only the sound of what is switched here, and from level 2 that is
 * off too. The parts are looked up once, in OnCreated, so any added later are not switched.
 */
using KerbRush.Platform;

namespace KerbRush.Game;

/// <summary>Switches a car's costlier parts off as it gets far from the camera.</summary>
public sealed class Vaxel_Lod : VehicleComponent
{
    /// <summary>The first level without sound.</summary>
    private const int SilentLevel = 2;

    /// <summary>The metres at which each level gives way to the next, at a factor of 1.</summary>
    private static readonly float[] LevelEnds = [50, 60, 75];

    public bool forceToFirstLevel;
    public bool forceToLatestLevel;
    public int currentLODLevel;
    public int currentLODLevel_Old;
    public float lodFactor = 0.8f;

    private VehicleWheel[] _wheels = [];
    private Component?[] _nearParts = [];
    private Vaxel_Audio? _audio;

    /// <summary>Stretches the distances, by 0.5 to 1.5.</summary>
    public float LODFactor => Maths.InverseLerp(0.1f, 1, lodFactor) + 0.5f;

    /// <summary>
    /// Without a camera the car counts as near. At the default lodFactor of 0.8 the distances
    /// stretch by about 1.28, so the levels end near 64, 77 and 96 metres, and a car at 70 is on
    /// level 1.
    /// </summary>
    public int GetLODLevel()
    {
        if (VehicleSceneManager.Current?.ActiveMainCamera is not { } camera)
            return 0;

        float distance = Vector3.Distance(CarController.Transform.Position, camera.Transform.Position);
        int level = 0;
        while (level < LevelEnds.Length && distance >= LevelEnds[level] * LODFactor)
            level++;

        return level;
    }

    /// <summary>Applies the present level.</summary>
    public void LODLevelChanged()
    {
        bool isNear = currentLODLevel == 0;

        foreach (var wheel in _wheels)
            wheel.alignsModel = wheel.drawsSkidmarks = isNear;

        // Coming near enables these parts even if something else had disabled them; units the car
        // lacks are null and skipped.
        foreach (var part in _nearParts)
            part?.Enabled = isNear;

        _audio?.Enabled = currentLODLevel < SilentLevel;
    }

    public void Reload()
    {
        // With both at 0, the next frame notices a distant car as a change and applies its level
        // again.
        currentLODLevel = currentLODLevel_Old = 0;
        LODLevelChanged();
    }

    protected override void OnCreated()
    {
        var car = CarController;
        _wheels = car.Wheels;
        _audio = car.FindInChildren<Vaxel_Audio>(includeInactive: true);
        _nearParts =
        [
            car.LightSet, car.AerodynamicsUnit, car.StabilityUnit, car.DamageUnit, car.ParticlesUnit, car.WheelBlurUnit,
        ];
    }

    protected override void OnEnabled() => LODLevelChanged();

    protected override void OnFrame()
    {
        // The first level wins if both are forced.
        currentLODLevel = forceToFirstLevel ? 0 : forceToLatestLevel ? SilentLevel : GetLODLevel();

        if (forceToFirstLevel || forceToLatestLevel || currentLODLevel != currentLODLevel_Old)
            LODLevelChanged();

        currentLODLevel_Old = currentLODLevel;
    }
}
