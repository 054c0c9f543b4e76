// PENDING cars

namespace KerbRush.Game;

public sealed class KR_MainMenuManager : Component
{
    public Transform? carSpawnLocation;
}
