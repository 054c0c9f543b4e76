using Brenn;

namespace KerbRush.Game;

/// <summary>A widget that changes the active car's looks when the button on its object is clicked.</summary>
public abstract class CustomizationButton : Vaxel_UIComponent
{
    protected abstract void Apply();

    protected override void OnCreated() => Find<Button>().BindButton(() =>
    {
        if (Enabled)
            Apply();
    });
}
