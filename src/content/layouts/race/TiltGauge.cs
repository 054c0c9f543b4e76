using KerbRush.Platform;

namespace KerbRush.Content;

/// <summary>Shows the tilt while it is what steers, as that control type has nothing else on the screen.</summary>
internal sealed class TiltGauge : Component
{
    private const float DegreesAtFullTilt = 35;

    /// <summary>The icon is drawn tilted by this much.</summary>
    private const float DrawnDegrees = 18;

    public SceneObject face = null!;
    public Transform device = null!;

    protected override void OnLateFrame()
    {
        face.SetActive(VehicleKit.Settings.TouchControlType == TouchControlTypes.Gyro);
        device.LocalAngles = new Vector3(0, 0, -DrawnDegrees - Input.Tilt.X / Input.FullTilt * DegreesAtFullTilt);
    }
}
