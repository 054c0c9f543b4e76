/*
 * Builds the two ads that share the screen with the game, each on its own canvas in the AdView
 * layer. Both methods get their dark plate from AddFace, which turns a size and place in dp into
 * canvas units, and then lay their content on it. AddAdTag also serves the full-screen card.
 */
using KerbRush.Game;
using KerbRush.Platform;
using Nuvik;

namespace KerbRush.Content;

/// <summary>The house ads that lie over the game: a car in a rectangle, a tip in a banner.</summary>
internal static class HouseViewLayout
{
    /// <summary>
    /// Scales dp to canvas units: 300 dp come to 420 units.
    /// </summary>
    private const float UnitsPerDp = 1.4f;
    private const float RectangleMargin = 40;

    public static SceneObject BuildRectangle(HouseView view, CarInfo car)
    {
        var root = SdkLayer.AdView.CreateCanvas();
        var card = AddFace(root, view.Place, AdSizeConst.MediumRectangle, RectangleMargin);

        card.AddShape("Light", Shapes.Glow, Palette.Blue.WithAlpha(0.7f)).At(Anchor.Top, 0, 0, 420, 290);
        card.AddPicture("Car", ModelPictures.Car(car.id)).At(Anchor.Top, 0, -34, 384, 216);
        card.AddHeading(car.carName, 46).Across(Anchor.Bottom, 52, 54, margin: 20);
        card.AddText($"Class {car.className}  ·  {car.stats.speed:0} km/h", 24, Palette.Gold)
            .Across(Anchor.Bottom, 18, 34, margin: 20);
        card.AddAdTag().At(Anchor.TopLeft, 16, -14, 52, 30);

        return root.Owner;
    }

    public static SceneObject BuildBanner(HouseView view, DrivingTip tip)
    {
        var root = SdkLayer.AdView.CreateCanvas();
        var card = AddFace(root, view.Place, AdSizeConst.Banner, margin: 0);
        var line = card.AddRow("Tip", 16);

        line.AddAdTag().Sized(52, 30);
        line.AddIcon(tip.Icon, Palette.Gold).Sized(44, 44);

        if (view.IsAdaptive)
        {
            // Replaces the placing that AddFace gave: the card now spans the width at its anchor,
            // and only its height is kept.
            card.Across(PointOf(view.Place.Anchor), 0, card.UiRect.Size.Y);
            line.AddHeading(tip.Title, 36).Snug();
            line.AddText(tip.Text, 28).Snug();
        }
        else
        {
            // Tag, icon, text and two gaps take 52 + 44 + 290 + 32 = 418 units, so the title is
            // left out.
            line.AddText(tip.Text, 20, Colour.White).Aligned(Anchor.Left).Sized(290, 60);
        }

        return root.Owner;
    }

    /// <summary>The small plate that owns up to a card being an ad.</summary>
    public static Image AddAdTag(this SceneItem parent, float size = 22)
    {
        var tag = parent.AddPanel("Ad tag", Palette.Slate);
        tag.AddHeading("Ad", size, Palette.Mist);
        return tag;
    }

    private static Image AddFace(UiRect root, AdViewPlace place, Vector2 sizeInDp, float margin)
    {
        var size = sizeInDp * UnitsPerDp;
        var anchor = PointOf(place.Anchor);
        // An explicit position wins over the margin. Its Y counts downwards and is negated here,
        // so (10, 20) dp becomes (14, -28). Otherwise the offset points from the anchor towards
        // the centre, which moves the face inwards by the margin; at Centre it is zero.
        var offset = place.Position is { } dp
            ? new Vector2(dp.X, -dp.Y) * UnitsPerDp
            : (Anchor.Centre - anchor) * 2 * margin;

        var face = root.AddCard("Card", Colour.White).Ramped(Colour.Hex(0x222A55), Colour.Hex(0x0D101E))
            .At(anchor, offset.X, offset.Y, size.X, size.Y);
        face.AddFrame(Colour.White.WithAlpha(0.14f), thin: true);
        return face;
    }

    /// <summary>
    /// There is no default arm, so an AdAnchor value without an arm of its own throws.
    /// </summary>
    private static Vector2 PointOf(AdAnchor anchor) => anchor switch
    {
        AdAnchor.TopLeft => Anchor.TopLeft,
        AdAnchor.TopCentre => Anchor.Top,
        AdAnchor.TopRight => Anchor.TopRight,
        AdAnchor.Centre => Anchor.Centre,
        AdAnchor.CentreLeft => Anchor.Left,
        AdAnchor.CentreRight => Anchor.Right,
        AdAnchor.BottomLeft => Anchor.BottomLeft,
        AdAnchor.BottomRight => Anchor.BottomRight,
        AdAnchor.BottomCentre => Anchor.Bottom,
    };
}
