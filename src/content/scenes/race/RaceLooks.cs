using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>
/// What the race scenes ask of the themes. Without a window nobody sees the scenery, so none is built.
/// </summary>
public static class RaceLooks
{
    public static void DressScene(Scene scene, EThemeScenes theme)
    {
        if (Screen.HasDisplay)
            scene.Add(Theme.For(theme).BuildSky());
    }

    public static void DressPiece(SceneObject piece, EThemeScenes theme, int index)
    {
        if (!Screen.HasDisplay)
            return;

        Theme.For(theme).DressPiece(piece, index, GameData.Streets == EStreetWays.TwoWay);
        piece.FindInChildren<SkinnedRenderer>()!.Bind(piece.Find<KR_CurvedRoad>()!.bones);
        piece.Add<KR_BlurredRoadShader>();
    }

    public static void DressCamera(KR_Camera chase, SceneObject lens, EThemeScenes theme)
    {
        chase.windSpeedVfx = RaceEffects.AddWind(lens);
        chase.motionBlur = lens.AddMesh("Speed blur", Mesh.Square, new Material(Shading.SpeedBlur));
        if (Screen.HasDisplay)
            Theme.For(theme).DressLens(lens);
    }
}
