using KerbRush.Platform;

namespace KerbRush.Game;

/// <summary>The vehicle kit's scene manager, which is also where everyone reads the run's state and mode.</summary>
public sealed class Vaxel_SceneManager : VehicleSceneManager
{
    private static Vaxel_SceneManager? _instance;

    public GameState gameState;

    /// <summary>The running run's mode, taken from the player's choice when the run loads.</summary>
    /// <remarks>The choice itself, <see cref="GameData.Mode"/>, is for the next run: the menu may change it any time.
    /// In a race only the run controller reads it, as the run loads, and the analytics, which name the mode chosen;
    /// the rest asks <see cref="Rules"/>.</remarks>
    public EModeGame gameMode;

    /// <summary>A scene that has none gets one, which reads as the main menu.</summary>
    public static Vaxel_SceneManager Instance => _instance.IsAlive()
        ? _instance
        : _instance = Scenes.FindFirst<Vaxel_SceneManager>()
            ?? SceneObject.Create(nameof(Vaxel_SceneManager)).Add<Vaxel_SceneManager>();

    /// <summary>The rules of the running run's mode.</summary>
    public IRaceMode Rules => RaceModes.Of(gameMode);

    protected override void OnCreated()
    {
        base.OnCreated();
        _instance = this;
    }
}
