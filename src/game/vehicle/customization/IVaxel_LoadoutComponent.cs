namespace KerbRush.Game;

/// <summary>A record that managers copy their state into.</summary>
public interface IVaxel_LoadoutComponent
{
    void UpdateLoadout(Component? manager);
}
