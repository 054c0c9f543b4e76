namespace KerbRush.Game;

/// <summary>A tab, whose ground and lettering swap colours when it opens. It shares its object with a button.</summary>
public sealed class TabBtn : Component
{
    public Image? btnBg;
    public Image? btnIcon;
    public RichLabel? btnText;
    public Colour onColor;
    public Colour offColor;

    public void SetUI(bool isOn)
    {
        var (ground, ink) = isOn ? (onColor, offColor) : (offColor, onColor);
        btnBg?.Colour = ground;
        btnIcon?.Colour = ink;
        btnText?.Colour = ink;
    }
}
