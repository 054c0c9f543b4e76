/*
 * Builds the picture that the splash and the loading view share, and hands back its bar and tip.
 * AddTo makes one road per EThemeScenes value and chains their PostcardEntrance components, so
 * that they fade in from first to last.
 */
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>What the splash and the loading view show: the four roads, the game's name, a bar and a tip.</summary>
internal static class TitleCard
{
    public static string[] Tips => [.. DrivingTip.All.Select(tip => tip.Text)];

    public static (Image Bar, Label Tip) AddTo(SceneItem parent)
    {
        parent.AddBackdrop(Palette.Pink);

        var size = SelectThemeLayout.MapSize;
        var roads = parent.AddRow("Roads", 18).At(Anchor.Centre, 0, 196, 1800, size.Y);
        PostcardEntrance? entrance = null;
        foreach (var theme in Enum.GetValues<EThemeScenes>())
        {
            var road = roads.AddShape(theme.ToString(), Shapes.Plate, Palette.Slate).Slanted().Sized(size.X, size.Y);
            var picture = SelectThemeLayout.PictureOf(theme);
            road.AddSlantedPicture(picture, size);
            road.AddShape("Frame", Shapes.Frame, Palette.Ink).Filling(-3).Slanted();
            // PostcardEntrance requires this group in OnCreated, so it has to be added first.
            road.Owner.Add<UiGroup>();
            // The lambda reads entrance before this assignment replaces it, so it gets the road
            // before; the first road gets null and waits for none.
            entrance = road.Owner.Add<PostcardEntrance>(road => (road.picture, road.after) = (picture, entrance));
        }

        GameLogo.AddTo(parent).At(Anchor.Centre, 0, -176, GameLogo.Size.X, GameLogo.Size.Y);

        var bar = parent.AddGroup("Bar").At(Anchor.Bottom, 0, 136, 1040, 20).AddBar(Palette.Gold);
        var tip = parent.AddText("", 32).At(Anchor.Bottom, 0, 40, 1500, 80);
        return (bar, tip);
    }
}
