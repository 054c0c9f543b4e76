namespace KerbRush.Game;

/// <summary>Where a scene's run stands.</summary>
public enum GameState
{
    MainMenu = 0,
    Playing = 1,
    Paused = 2,
    GameOver = 3,
    Victory = 4,
}
