using KerbRush.Platform;

namespace KerbRush.Game;

/// <summary>The vehicle kit's scene manager, which is also where everyone reads the run's state and mode.</summary>
public sealed class Vaxel_SceneManager : VehicleSceneManager
{
    private static Vaxel_SceneManager? _instance;

    public GameState gameState;
    public EModeGame gameMode;

    /// <summary>A scene that has none gets one, which reads as the main menu.</summary>
    public static Vaxel_SceneManager Instance => _instance.IsAlive()
        ? _instance
        : _instance = Scenes.FindFirst<Vaxel_SceneManager>()
            ?? SceneObject.Create(nameof(Vaxel_SceneManager)).Add<Vaxel_SceneManager>();

    protected override void OnCreated()
    {
        base.OnCreated();
        _instance = this;
    }
}
