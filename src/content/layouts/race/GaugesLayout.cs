/*
 * Paints dial, band and needle once as static sprites and assembles the speedometer from them, and
 * the nitro button from shared shapes. The dial covers 270 degrees, from 135 left of the top to
 * 135 right of it; the painted ticks, the track and the coloured arc all take this from DialSweep,
 * so they stay in line when it changes. The moving parts are handed to the Speedometer and
 * NitroButton components.
 */
using KerbRush.Game;
using KerbRush.Platform;
using SkiaSharp;
using static KerbRush.Content.Pen;

namespace KerbRush.Content;

/// <summary>The two round instruments in the lower right corner: the speedometer and the nitro button.</summary>
internal static class GaugesLayout
{
    private const int DialSize = 270;
    private const float DialMiddle = DialSize / 2f;
    private const float DialSweep = 270;
    private const int DialTicks = 40;
    /// <summary>
    /// Counted from 0, so ticks 33 to 40 are red: the last eight of 41.
    /// </summary>
    private const int FirstRedTick = 33;

    private static readonly Sprite Dial = Sprite.Paint(DialSize, DialSize, DrawDial);

    /// <summary>
    /// A radius of 122 and a stroke of 12 fill 116 to 128 from the middle, outside the ticks, which
    /// begin at 110.
    /// </summary>
    private static readonly Sprite Band = Sprite.Paint(
        DialSize, DialSize, c => c.Stroke(Circle(DialMiddle, DialMiddle, 122), Colour.White, 12));

    private static readonly Sprite Needle = Sprite.Paint(16, 56, c => c.Fill("M2 2H14L9.5 54H6.5z", Colour.White));

    public static (Speedometer Dial, Label Speed) AddSpeedometer(UiRect parent)
    {
        var dial = parent.AddShape("Speedometer", Dial, Colour.White)
            .At(Anchor.BottomRight, -36, 28, DialSize, DialSize);
        // 270 of 360 degrees is a fill of 0.75, so the track stops where the last tick is.
        AddArc(dial, "Track", Palette.Track).FillAmount = DialSweep / 360;
        var arc = AddArc(dial, "Arc", Colour.White).Ramped(Palette.Gold, Colour.Hex(0xFF4B3A), horizontal: true);

        var needle = dial.AddGroup("Needle");
        // The blade hangs at the top of its group, so turning the group swings it round the dial
        // rather than about itself.
        needle.AddShape("Blade", Needle, Colour.White).At(Anchor.Top, 0, -4, 16, 56);

        var speed = dial.AddHeading("0", 92).At(Anchor.Centre, -3, 6, 170, 100);
        dial.AddHeading("km/h", 28, Palette.Gold).At(Anchor.Centre, -3, -58, 120, 32);
        return (dial.Owner.Add<Speedometer>(gauge => (gauge.needle, gauge.arc) = (needle, arc)), speed);
    }

    public static NitroButton AddNitro(UiRect parent)
    {
        var button = parent.AddBareButton("Nitro").At(Anchor.BottomRight, -52, 332, 136, 136);
        var nitro = button.Owner.Add<NitroButton>();
        nitro._button = button;

        // Both looks are built in full under the button, and NitroButton gets the owner of each to
        // switch between.
        var on = button.AddGroup("On");
        on.AddShape("Light", Shapes.Glow, Palette.Blue.WithAlpha(0.6f)).Filling(-44);
        AddNitroFace(on, Colour.White);
        nitro._nitroImageOn = on.AddShape("Gauge", Shapes.Ring, Palette.Blue).Filling(2);
        nitro._nitroImageOn.FillDirection = FillDirection.Clockwise;
        nitro._numNitroTextOn = on.AddPanel("Count", Palette.Blue).At(Anchor.TopLeft, -16, 2, 56, 40)
            .AddHeading("0", 34, Palette.Ink).Filling(6, 0, 6, 0);
        nitro._nitroOn = on.Owner;

        var off = button.AddGroup("Off");
        AddNitroFace(off, Palette.Mist.WithAlpha(0.55f));
        var offer = off.AddPanel("Offer", Palette.Green).At(Anchor.TopLeft, -44, 2, 96, 40).AddRow("Content", 6);
        offer.AddIcon(Icons.Video, Palette.Ink).Sized(30, 30);
        offer.AddHeading($"+{NitroButton.NUM_NITRO_WITH_ADS}", 32, Palette.Ink).Snug();
        nitro._nitroOff = off.Owner;

        button.WithKeys(KeyMap.Nitro, "Space");
        return nitro;
    }

    private static void AddNitroFace(UiRect look, Colour tint)
    {
        look.AddShape("Face", Shapes.Disc, Palette.Panel);
        look.AddShape("Track", Shapes.Ring, Palette.Track).Filling(2);
        look.AddIcon(Icons.Nitro, tint).At(Anchor.Centre, 0, 3, 84, 84);
    }

    private static Image AddArc(Image dial, string name, Colour colour)
    {
        var arc = dial.AddShape(name, Band, colour);
        (arc.FillDirection, arc.FillStartAngle) = (FillDirection.Clockwise, -DialSweep / 2);
        return arc;
    }

    private static void DrawDial(SKCanvas canvas)
    {
        canvas.Fill(Circle(DialMiddle, DialMiddle, DialMiddle - 1), Palette.Ink.WithAlpha(0.6f), Palette.Panel);
        canvas.RotateDegrees(-DialSweep / 2, DialMiddle, DialMiddle);

        for (var tick = 0; tick <= DialTicks; tick++)
        {
            var isMajor = tick % 5 == 0;
            var colour = tick >= FirstRedTick ? Palette.Pink : Colour.White.WithAlpha(isMajor ? 0.9f : 0.4f);
            canvas.Fill(Box(DialMiddle - (isMajor ? 2 : 1), 25, isMajor ? 4 : 2, isMajor ? 15 : 8), colour);
            // The turns add up: each tick is drawn at the top of the dial, and the canvas moves on
            // by 270 / 40 = 6.75 degrees, from -135 to 135.
            canvas.RotateDegrees(DialSweep / DialTicks, DialMiddle, DialMiddle);
        }
    }
}
