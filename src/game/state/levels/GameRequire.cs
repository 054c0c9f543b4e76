namespace KerbRush.Game;

/// <summary>A row of a level table: what one run asks of the player.</summary>
public interface GameRequire
{
    /// <summary>The coins that a win pays.</summary>
    int GetReward();
}
