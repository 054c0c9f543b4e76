namespace KerbRush.Game;

/// <summary>The rim templates that all cars share. The first is the default.</summary>
public sealed class Vaxel_ChangableRims : Asset
{
    public const string Path = "Vaxel_ChangableRims";

    public List<SceneObject?> rims = [];

    public static Vaxel_ChangableRims? Instance => Assets.Load<Vaxel_ChangableRims>(Path);
}
