namespace KerbRush.Game;

/// <summary>One map's button, with the mark that it wears while it is selected.</summary>
public sealed class ThemeButton : Component
{
    public EThemeScenes name;
    public Button button = null!;
    public SceneObject selected = null!;
}
