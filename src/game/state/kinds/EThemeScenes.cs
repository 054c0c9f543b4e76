namespace KerbRush.Game;

/// <summary>The race themes; each member is also the name of its scene.</summary>
public enum EThemeScenes
{
    Bridge = 0,
    Sunset = 1,
    Night = 2,
    Fog = 3,
}
