// PENDING ui
using Brenn;

namespace KerbRush.Game;

public sealed class GameAPI : SingletonComponent<GameAPI>
{
    public void StartGame() { }
    public void StartMainMenu() { }
    public float GetDrawDistance() => 200;
}
