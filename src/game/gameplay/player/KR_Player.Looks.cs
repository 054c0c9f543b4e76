namespace KerbRush.Game;

// The car's lamps, flames and levels of detail.
public sealed partial class KR_Player
{
    private const float FlamesFromThrottle = 0.9f;

    /// <summary>Exhaust flames; each may have a puff for gear changes at the same index of the exhausts.</summary>
    public SceneObject[] nitroGas = [];

    public ParticleEmitter[] exhausts = [];

    /// <summary>What glows during a boost.</summary>
    public SceneObject[] nitroBoosts = [];

    public MeshRenderer? bodyNitro;
    public int indexMaterialNitro = 1;

    /// <summary>Shown in the showroom only.</summary>
    public SceneObject? flare;

    public SceneObject[] headlights = [];
    public SceneObject[] brakeLights = [];
    public ObjLOD objLOD = new();

    private bool IsShifting => CarController.GearboxUnit is { IsShifting: true };

    public void ActiveHeadLight(bool isOn) => headlights.SetActive(isOn);

    public void ActiveBrakeLight(bool isOn) => brakeLights.SetActive(isOn);

    public void NitroButton(bool isOn) => nitroBoosts.SetActive(isOn);

    public void NitroGas(bool isOn)
    {
        nitroGas.SetActive(isOn);
        if (!isOn || !IsShifting)
            return;

        foreach (var exhaust in exhausts)
        {
            if (!exhaust.IsPlaying)
                exhaust.Play();
        }
    }

    public void SetObjLOD()
    {
        var isInRace = Run.gameState == GameState.Playing;
        objLOD.Actives.SetActive(isInRace);
        objLOD.DeActives.SetActive(!isInRace);
    }

    private void ResetLooks()
    {
        ActiveHeadLight(false);
        ActiveBrakeLight(false);
        NitroGas(false);
        SetObjLOD();
        flare?.SetActive(Run.gameState == GameState.MainMenu);
    }

    private void ShowIdle(bool isNight)
    {
        NitroGas(false);
        NitroButton(false);
        KR_Camera.Existing?.motionBlur?.Owner.SetActive(false);
        ActiveHeadLight(isNight);
    }

    private void ShowDriving()
    {
        var isStraining = IsShifting || CarController.ThrottleOutput > FlamesFromThrottle;
        NitroGas(isStraining && !isNitroBoost);
        NitroButton(isNitroBoost);
    }

    private void ShowNitroPaint(bool isOn) =>
        bodyNitro?.OwnMaterial(indexMaterialNitro).SetFloat(MaterialProperty.RimGlow, isOn ? 1 : 0);

    /// <summary>Parts shown in a race, and what stands in for them in the showroom.</summary>
    public sealed class ObjLOD
    {
        public SceneObject[] Actives = [];
        public SceneObject[] DeActives = [];
    }
}
