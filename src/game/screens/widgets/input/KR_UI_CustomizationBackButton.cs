namespace KerbRush.Game;

/// <summary>Marks a customization panel's back button. The garage view does the going back itself.</summary>
public sealed class KR_UI_CustomizationBackButton : Component
{
    public SceneObject? mainMenuPanel;

    public void OnClick() { }
}
