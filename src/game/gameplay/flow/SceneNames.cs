namespace KerbRush.Game;

/// <summary>The names under which the scenes are registered and loaded.</summary>
public static class SceneNames
{
    public const string Load = "KR_Scene_Load";
    public const string MainMenu = "KR_Scene_MainMenu";

    /// <summary>Loaded on top of the menu scene.</summary>
    public const string Garage = "KR_Scene_Garage";

    public static string RaceIn(EThemeScenes theme) => theme.ToString();
}
