/*
 * Tints its own material with the lamp's colour times intensity, once at full strength after a
 * physics step and then, if updateAtRuntime is set, each frame at a reduced share.
 */
namespace KerbRush.Game;

/// <summary>Gives a shaft of lit air the colour of the lamp that it hangs from.</summary>
public sealed class KR_Lightshaft : Component
{
    /// <summary>
    /// For a lamp of intensity 2, the frame updates write 0.4 times its colour, where the single
    /// match writes 2 times.
    /// </summary>
    private const float RuntimeShare = 0.2f;

    public bool updateAtRuntime;

    private Light? lightSource;
    private Material? material;
    private MaterialProperty nameID;

    protected override void OnCreated()
    {
        lightSource = FindInParents<Light>();
        material = Find<MeshRenderer>()?.OwnMaterial();
        material?.SetKeyword(MaterialProperty.EmissionKeyword, true);
        nameID = MaterialProperty.EmissionColour;
    }

    protected override void OnStarted() => StartRoutine(MatchLightAfterStep());

    protected override void OnFrame()
    {
        if (updateAtRuntime)
            MatchLight(RuntimeShare);
    }

    private IEnumerator<Wait> MatchLightAfterStep()
    {
        yield return Wait.PhysicsStep;
        MatchLight(1);
    }

    private void MatchLight(float share)
    {
        if (lightSource is not null)
            material?.SetColour(nameID, lightSource.Colour * lightSource.Intensity * share);
    }
}
