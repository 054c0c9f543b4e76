using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>Hands the host all that the game is made of, and asks for the first scene.</summary>
public static class GameContent
{
    /// <summary>What the game's saves hold, by which the host knows a damaged one when it opens them.</summary>
    public static SaveRules SaveRules => ProgressRules.Rules;

    /// <summary>Starts the work that needs no window on a worker, so that it overlaps the opening of one.</summary>
    public static void ReadAhead() => Tables.ReadAhead();

    /// <exception cref="LaunchException">A table cannot be used.</exception>
    public static void Start()
    {
        Tables.Register();
        SdkContent.Register();
        RaceScenes.Register();
        ObjectiveLayout.Register();
        GarageScene.Register();
        GarageCatalogue.Register();
        MenuScenes.Register();
        FirstScene.Register();

        Scenes.Load(FirstScene.Name);
    }
}
