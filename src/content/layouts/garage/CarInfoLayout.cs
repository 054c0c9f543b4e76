/*
 * Builds the card that describes a car, in two steps. AddCard makes the head and is generic, so
 * cards with other info components can share it; AddTo adds the main menu's row of three figures
 * below. The labels start empty: the layout only stores them and the stars in the info component's
 * fields, through which they can be filled later.
 */
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>The card that names the car on show and gives its figures.</summary>
public static class CarInfoLayout
{
    /// <summary>
    /// The head takes 136 of the 250 in height. The figures reach 16 + 84 = 100 up from the bottom,
    /// which leaves 14 under the rule.
    /// </summary>
    public const float Width = 500;
    public const float Height = 250;

    /// <summary>The part of a card that the name, class, stars and rating take.</summary>
    internal const float HeadHeight = 136;

    internal const float Inset = 26;

    private const int Stars = 5;
    private const float StarSize = 30;

    /// <summary>The main menu's card. Place it at <see cref="Width"/> by <see cref="Height"/>.</summary>
    public static InfoVehicleMainUI AddTo(SceneItem parent)
    {
        var info = AddCard<InfoVehicleMainUI>(parent).Sized(Width, Height);
        var figures = info.AddRow("Figures", 8).Across(Anchor.Bottom, 16, 84);
        info.speedText = AddFigure(figures, Icons.Speed, "Top km/h");
        info.handlingText = AddFigure(figures, Icons.SteeringWheel, "Handling");
        info.nitroText = AddFigure(figures, Icons.Bolt, "Nitro sec");
        return info;
    }

    /// <summary>A card with its head filled in.</summary>
    internal static T AddCard<T>(SceneItem parent) where T : BaseInfoVehicleUI, new()
    {
        // The card is not sized here, but the name's width is worked out from Width, so a caller
        // should give the card that width.
        var card = parent.AddCard("CarInfo", Palette.Ink.WithAlpha(0.94f));
        card.AddFrame(Colour.White.WithAlpha(0.1f), thin: true);
        card.Owner.Add<KeptClear>();
        card.AddShape("Rule", null, Palette.Track).Across(Anchor.Top, -HeadHeight, 2, Inset);
        var info = card.Owner.Add<T>();

        var badge = card.AddPanel("Class", Palette.Pink).At(Anchor.TopLeft, Inset + 8, -24, 80, 92);
        badge.AddHeading("Class", 18).At(Anchor.Top, 7, -6, 70, 22);
        info.rankText = badge.AddHeading<RichLabel>("", 66).At(Anchor.Bottom, -4, 2, 70, 68);

        // The badge spans 34 to 114 from the left, so text at 26 + 112 = 138 clears it by 24, and
        // the name gets 500 - 138 - 26 = 336.
        const float TextLeft = Inset + 112;
        info.vehicleNameText = card.AddHeading<RichLabel>("", 54).Aligned(Anchor.Left)
            .At(Anchor.TopLeft, TextLeft, -18, Width - TextLeft - Inset, 62);
        // Place 0 is the leftmost star. Five stars from 134 in steps of 32 end at 292, just short
        // of the rating row, which starts at 304.
        info.starGOs = [.. Enumerable.Range(0, Stars).Select(AddStar)];

        var rating = card.AddRow("Rating", 10, Anchor.Right).At(Anchor.TopRight, -Inset, -80, 170, 40);
        rating.AddHeading("Rating", 22, Palette.Mist).Snug();
        info.prText = rating.AddHeading<RichLabel>("", 40, Palette.Gold).Snug();
        return info;

        // Returns the gold star, a child that covers a dim one of the same size, so hiding it
        // leaves the dim star in view.
        SceneObject AddStar(int place) => card.AddIcon(Icons.Star, Palette.Track)
            .At(Anchor.TopLeft, TextLeft - 4 + place * (StarSize + 2), -84, StarSize, StarSize)
            .AddIcon(Icons.Star, Palette.Gold).Owner;
    }

    /// <summary>
    /// Returns the label for the value; the caption under it is fixed.
    /// </summary>
    private static RichLabel AddFigure(RowLayout figures, Sprite icon, string caption)
    {
        var figure = figures.AddGroup(caption).Sized(146, 84);
        figure.AddHeading(caption, 22, Palette.Mist).Across(Anchor.Bottom, 2, 26);

        var line = figure.AddRow("Value", 8).Across(Anchor.Top, -2, 50);
        line.AddIcon(icon, Palette.Blue).Sized(34, 34);
        return line.AddHeading<RichLabel>("", 44).Snug();
    }
}
