using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>The race camera. It starts low behind the car, where the road streams past fastest.</summary>
public static class ChaseCameraRig
{
    public static SceneObject Build(EThemeScenes theme)
    {
        var rig = new SceneObject("Chase camera");
        var pivot = rig.AddChild("Pivot");
        var lens = pivot.AddChild("Camera");
        lens.Add<Camera>();
        lens.Add<SoundListener>();
        lens.Add<KR_CameraSettingsApplier>();

        var chase = rig.Add<KR_Camera>();
        chase.pivot = pivot.Transform;
        chase.cameraMode = KR_Camera.CameraMode.TPS_Fixed;
        chase.smoothFollow = 7;
        chase.rotationSpeed = 4;

        // Above the roofs of passed buses, and as near as still shows the outer lanes from over the centre line.
        chase.height_TPS = 3;
        chase.distance_TPS = 8.1f;
        chase.rotation_TPS = Rotations.FromAngles(9, 0, 0);

        chase.height_Top = 6.2f;
        chase.distance_Top = 10.5f;
        chase.rotation_Top = Rotations.FromAngles(17, 0, 0);

        RaceLooks.DressCamera(chase, lens, theme);
        return rig;
    }
}
