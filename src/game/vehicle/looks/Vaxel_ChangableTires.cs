namespace KerbRush.Game;

/// <summary>The tire templates that all cars share. The first is the default.</summary>
public sealed class Vaxel_ChangableTires : Asset
{
    public const string Path = "Vaxel_ChangableTires";

    public List<SceneObject?> tires = [];

    public static Vaxel_ChangableTires? Instance => Assets.Load<Vaxel_ChangableTires>(Path);
}
