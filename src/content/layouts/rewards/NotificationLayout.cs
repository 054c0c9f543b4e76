using Brenn;
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>The short notice: a banner that drops in under the top bar and takes no input.</summary>
public static class NotificationLayout
{
    // From the top of the screen down to the banner's top.
    private const float UnderTopBar = -170;
    private const float Middle = -482;
    private const float LowDown = -830;

    // Far enough to either side to clear a car's card in a top corner, at any width of screen.
    private const float Aside = 250;

    public static NotificationUI Build()
    {
        var view = Screens.Create<NotificationUI>(ScreenDepths.Notification, TransitionType.None);
        // Under the top bar, unless a screen's title or a car's card is there; then beside the card, over the middle,
        // or else low down.
        var spot = view.AddGroup("Spot").At(Anchor.Top, 0, UnderTopBar, 1180, 116);
        spot.Owner.Add<ClearOfHeadings>().places =
        [
            new(0, UnderTopBar), new(Aside, UnderTopBar), new(-Aside, UnderTopBar), new(0, Middle), new(0, LowDown),
        ];
        var banner = spot.AddGroup("Banner");
        banner.AddHalo(Colour.Black.WithAlpha(0.6f)).Slanted();
        banner.AddShape("Plate", Shapes.Plate, Palette.Ink).Slanted().AddFrame(Palette.Pink);
        banner.AddShape("Flag", Shapes.Plate, Palette.Pink).Slanted().At(Anchor.Left, 0, 0, 136, 116)
            .AddIcon(Icons.Warning).Sized(68, 68);
        view.message = banner.AddText("", 36, Colour.White).Filling(170, 10, 44, 10).Owner;

        view.PlayWhenShown(new MotionClip("Appear")
            .Fade("", 0, 1, start: 0, seconds: 0.12f)
            .Slide("Spot/Banner", new Vector2(0, 70), Vector2.Zero, start: 0, seconds: 0.28f, Ease.OutBack));
        return view;
    }
}
