namespace KerbRush.Platform;

/// <summary>The looks of the game's own ads. Each call builds a new card, outside any scene.</summary>
public interface IHouseCards
{
    SceneObject BuildFullScreen(FullScreenCard card);

    SceneObject BuildView(HouseView view);
}
