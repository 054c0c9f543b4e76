using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>
/// A strip of small choices for the pause menu: how to steer, and how good the picture is. The choice in use lights
/// up, so it is dark ink on a pale face either way.
/// </summary>
internal static class QuickSettings
{
    private const float Height = 76;
    private const float CaptionSize = 30;
    private const float GroupGap = 24;

    private static readonly Colour Face = Palette.Mist.WithAlpha(0.9f);

    public static RowLayout AddQuickSettings(this SceneItem parent)
    {
        var strip = parent.AddRow("QuickSettings", 8);
        AddSteering(strip, "Buttons", 124, KR_UI_Controller_Type.ControllerType.keypad);
        AddSteering(strip, "Tilt", 92, KR_UI_Controller_Type.ControllerType.accelerometer);
        strip.AddGroup("Gap").Sized(GroupGap - 16, Height);
        AddQuality(strip, "Low", KR_UI_QualityButton.GraphicsLevel.Low);
        AddQuality(strip, "Med", KR_UI_QualityButton.GraphicsLevel.Medium);
        AddQuality(strip, "High", KR_UI_QualityButton.GraphicsLevel.High);
        return strip;
    }

    private static void AddSteering(
        RowLayout strip, string caption, float width, KR_UI_Controller_Type.ControllerType type)
    {
        var button = AddChoice(strip, caption, width);
        var choice = button.Owner.Add<KR_UI_Controller_Type>(choice => choice._controllerType = type);
        button.Clicked += choice.OnClick;
    }

    private static void AddQuality(RowLayout strip, string caption, KR_UI_QualityButton.GraphicsLevel level)
    {
        var button = AddChoice(strip, caption, 86);
        var choice = button.Owner.Add<KR_UI_QualityButton>(choice => choice._graphicsLevel = level);
        button.Clicked += choice.OnClick;
    }

    /// <summary>A bare button whose own face is what the choice tints.</summary>
    private static Button AddChoice(RowLayout strip, string caption, float width)
    {
        var button = strip.AddBareButton(caption).Clicking().Sized(width, Height);
        var face = button.Find<Image>()!;
        (face.Sprite, face.Colour) = (Shapes.Plate, Face);
        face.Slanted();
        button.AddHeading(caption, CaptionSize, Palette.Ink);
        return button;
    }
}
