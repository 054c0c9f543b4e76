/*
 * Fills the car card of the upgrade screen with four rows, for speed, engine, handling and nitro.
 * AddTo takes the card from CarInfoLayout, calls AddRow for each figure and stores the returned
 * parts in the card's StatsVehicleUI. The caller places the card and gives it Height.
 */
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>The upgrade screen's card: a bar for each of the car's figures.</summary>
internal static class StatsLayout
{
    /// <summary>
    /// The rows start 14 below the head, so the 30 leaves 16 under the fourth. A fifth row needs
    /// the 4 raised.
    /// </summary>
    public const float Height = CarInfoLayout.HeadHeight + 4 * RowHeight + 30;

    private const float RowHeight = 74;

    public static StatsVehicleUI AddTo(SceneItem parent)
    {
        var stats = CarInfoLayout.AddCard<StatsVehicleUI>(parent);
        stats.pointText = stats.prText;

        (stats.vehicleStats_Speed, stats.vehicleStats_Speed_Upgraded, stats.vehicleStats_Speed_Text) =
            AddRow(stats, 0, "Speed", Icons.Speed);
        (stats.vehicleStats_Engine, stats.vehicleStats_Engine_Upgraded, stats.vehicleStats_Engine_Text) =
            AddRow(stats, 1, "Engine", Icons.Engine);
        (stats.vehicleStats_Handling, stats.vehicleStats_Handling_Upgraded, stats.vehicleStats_Handling_Text) =
            AddRow(stats, 2, "Handling", Icons.SteeringWheel);

        var nitro = AddRow(stats, 3, "Nitro", Icons.Bolt);
        (stats.vehicleStats_Nitro, stats.vehicleStats_Nitro_Upgraded, stats.vehicleStats_Nitro_Text) = nitro;

        // The figure's parent is the nitro row itself, so the bonus sits beside that row's
        // caption.
        var bonus = nitro.Figure.Transform.Parent!.AddRow("Bonus", 4, Anchor.Left).At(Anchor.TopLeft, 128, -6, 200, 30);
        bonus.AddHeading("+", 22, Palette.Green).Snug();
        stats.vehicleStats_Nitro_BonusText = bonus.AddHeading<RichLabel>("", 22, Palette.Green).AsTyped().Snug();
        bonus.AddHeading("a level", 22, Palette.Green).AsTyped().Snug();
        return stats;
    }

    /// <summary>
    /// Bar and Potential are both images, so swapping them in a caller's assignment would still
    /// compile.
    /// </summary>
    private static (Image Bar, Image Potential, RichLabel Figure) AddRow(
        StatsVehicleUI stats, int place, string caption, Sprite icon)
    {
        // Place 2 gives the head's height plus 162; it is negated below to count downward from the
        // card's top.
        var top = CarInfoLayout.HeadHeight + 14 + place * RowHeight;
        var row = stats.AddGroup(caption).Across(Anchor.Top, -top, RowHeight, CarInfoLayout.Inset);
        row.AddIcon(icon, Palette.Blue).At(Anchor.TopLeft, 0, -4, 32, 32);
        row.AddHeading(caption, 28, Palette.Mist).Aligned(Anchor.Left).At(Anchor.TopLeft, 44, 0, 180, 40);
        var figure = row.AddHeading<RichLabel>("", 34).AsTyped().Aligned(Anchor.Right)
            .At(Anchor.TopRight, 0, 0, 180, 40);

        var track = row.AddGroup("Bar").Across(Anchor.Top, -44, 16);
        // Added before the present bar, so that one is drawn over it and only the part beyond
        // shows.
        var potential = track.AddBar(Palette.Blue.WithAlpha(0.28f));
        potential.FillAmount = 0;
        return (track.AddShape("Present", Shapes.Plate, Palette.Blue).Slanted(), potential, figure);
    }
}
