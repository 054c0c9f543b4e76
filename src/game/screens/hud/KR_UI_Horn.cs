using KerbRush.Platform;

namespace KerbRush.Game;

/// <summary>The horn button. It holds the high beams on, which is what makes the car hoot.</summary>
public sealed class KR_UI_Horn : Component, IPointerDown, IPointerUp
{
    public bool isPressing;

    public void OnPointerDown(PointerEvent pointer) => isPressing = true;

    public void OnPointerUp(PointerEvent pointer) => isPressing = false;

    protected override void OnEnabled()
    {
        if (!VehicleKit.Settings.TouchControlsEnabled)
            Owner.SetActive(false);
    }

    // A hidden button never hears the release, and would hoot by itself in the next race.
    protected override void OnDisabled() => isPressing = false;

    protected override void OnFrame() =>
        VehicleSceneManager.Current?.activePlayerVehicle?.LightSet?.highBeams = isPressing;
}
