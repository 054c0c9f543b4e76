using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>What the splash and the loading view show: the four roads, the game's name, a bar and a tip.</summary>
internal static class TitleCard
{
    private const int KerbStones = 9;

    public static string[] Tips => [.. DrivingTip.All.Select(tip => tip.Text)];

    public static (Image Bar, Label Tip) AddTo(SceneItem parent)
    {
        parent.AddBackdrop(Palette.Pink);

        var size = SelectThemeLayout.MapSize;
        var roads = parent.AddRow("Roads", 18).At(Anchor.Centre, 40, 196, 1800, size.Y);
        foreach (var theme in Enum.GetValues<EThemeScenes>())
        {
            var road = roads.AddShape(theme.ToString(), Shapes.Plate, Palette.Slate).Slanted().Sized(size.X, size.Y);
            road.AddSlantedPicture(SelectThemeLayout.PictureOf(theme), size);
            road.AddShape("Frame", Shapes.Frame, Palette.Ink).Filling(-3).Slanted();
        }

        AddLogo(parent).At(Anchor.Centre, -30, -172, 1120, 230);

        var bar = parent.AddGroup("Bar").At(Anchor.Bottom, 0, 136, 1040, 20).AddBar(Palette.Gold);
        var tip = parent.AddText("", 32).At(Anchor.Bottom, 0, 40, 1500, 80);
        return (bar, tip);
    }

    private static Image AddLogo(SceneItem parent)
    {
        var logo = parent.AddPanel("Logo", Palette.Ink);
        var words = logo.AddRow("Words", 36).Filling(0, 30, 0, 0);
        words.AddHeading("Kerb", 210).Snug().Ramped(Colour.White, Colour.Hex(0xC9D3F0));
        words.AddHeading("Rush", 210).Snug().Ramped(Colour.Hex(0xFFE884), Palette.Amber);

        var kerb = logo.AddRow("Kerb", 0).At(Anchor.Bottom, -26, 0, 1120, 30);
        for (var stone = 0; stone < KerbStones; stone++)
        {
            kerb.AddShape("Stone", Shapes.Plate, stone % 2 == 0 ? Palette.Pink : Colour.White)
                .Slanted().Sized(1120f / KerbStones, 30);
        }

        return logo;
    }
}
