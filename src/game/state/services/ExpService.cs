using Brenn;

namespace KerbRush.Game;

/// <summary>Fills the experience bar, raises the player's level and tells the widgets.</summary>
public sealed class ExpService : IService
{
    public float CurrentExp => GameData.Exp;

    public int CurrentLevel => GameData.Level;

    /// <summary>Raises the level by one at most, however large the gain.</summary>
    public void AddExp(float value)
    {
        if (GameData.AddExp(value))
            GameData.Level++;

        Announce();
    }

    public void SetExp(int value)
    {
        GameData.Exp = value;
        Announce();
    }

    private static void Announce() => Main.Event.Publish(new ExpChangedEvent(GameData.Level, GameData.Exp));
}
