// PENDING render
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>What the race scenes ask of the themes.</summary>
public static class RaceLooks
{
    public static void DressScene(Scene scene, EThemeScenes theme) => scene.Add("Atmosphere").Add<Atmosphere>();

    public static void DressPiece(SceneObject piece, EThemeScenes theme, int index) { }

    public static void DressCamera(KR_Camera chase, SceneObject lens) { }

    public static void DressPickup(SceneObject pickup, EResourceType kind) { }

    public static SceneObject Goal() => new("Goal");
}
