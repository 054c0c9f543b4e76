/*
 * Clicking writes the level to the shared Quality setting, and each button compares itself with
 * that setting every frame. Buttons therefore need no link to one another: when one changes the
 * level, the others see it and go dark.
 */
namespace KerbRush.Game;

/// <summary>A button that sets a quality level, and lights up while that level is in use.</summary>
public sealed class KR_UI_QualityButton : Component
{
    public enum GraphicsLevel
    {
        Low = 0,
        Medium = 1,
        High = 2,
    }

    private static readonly Colour Lit = new(0.667f, 1, 0);

    public GraphicsLevel _graphicsLevel;

    private Button button = null!;
    private Colour defButtonColor;

    public void OnClick()
    {
        // A number outside the enum, such as 3, is ignored.
        if (Enum.IsDefined(_graphicsLevel))
            Quality.Level = (QualityLevel)_graphicsLevel;
    }

    protected override void OnCreated()
    {
        button = Require<Button>();
        // Read before OnFrame first paints the image, or the lit colour could be kept as the
        // resting one.
        defButtonColor = button.Require<Image>().Colour;
    }

    protected override void OnFrame() =>
        button.Require<Image>().Colour = (int)Quality.Level == (int)_graphicsLevel ? Lit : defButtonColor;
}
