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

    /// <summary>The scene's manager. Each scene that drives or shows a car adds one where it is built; reading it
    /// elsewhere is a fault, as a manager made on demand would read as the main menu whatever the scene.</summary>
    public static Vaxel_SceneManager Instance => _instance.IsAlive()
        ? _instance
        : _instance = Scenes.FindFirst<Vaxel_SceneManager>() ?? throw new InvalidOperationException(
            $"There is no {nameof(Vaxel_SceneManager)} in the loaded scenes: the scene adds it where it is built.");

    /// <summary>The rules of the running run's mode.</summary>
    public IRaceMode Rules => RaceModes.Of(gameMode);

    protected override void OnCreated()
    {
        base.OnCreated();
        _instance = this;
    }
}
