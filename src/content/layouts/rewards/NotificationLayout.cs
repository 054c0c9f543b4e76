using Brenn;
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>The short notice: a banner that drops in under the top bar and takes no input.</summary>
public static class NotificationLayout
{
    private const int Depth = 900;

    public static NotificationUI Build()
    {
        var view = Screens.Create<NotificationUI>(Depth, TransitionType.None);
        var banner = view.AddGroup("Banner").At(Anchor.Top, 0, -170, 1180, 116);
        banner.AddHalo(Colour.Black.WithAlpha(0.6f)).Slanted();
        banner.AddShape("Plate", Shapes.Plate, Palette.Ink).Slanted().AddFrame(Palette.Pink);
        banner.AddShape("Flag", Shapes.Plate, Palette.Pink).Slanted().At(Anchor.Left, 0, 0, 136, 116)
            .AddIcon(Icons.Warning).Sized(68, 68);
        view.message = banner.AddText("", 36, Colour.White).Filling(170, 10, 44, 10).Owner;

        view.PlayWhenShown(new MotionClip("Appear")
            .Fade("", 0, 1, start: 0, seconds: 0.12f)
            .Slide("Banner", new Vector2(0, 70), Vector2.Zero, start: 0, seconds: 0.28f, Ease.OutBack));
        return view;
    }
}
