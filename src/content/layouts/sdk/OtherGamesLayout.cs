using Nuvik;

namespace KerbRush.Content;

/// <summary>The tile that shows other games. It stays hidden unless the remote list has any.</summary>
public static class OtherGamesLayout
{
    public const float Width = 340;
    public const float Height = 116;

    public static OtherGames AddTo(SceneItem parent)
    {
        var tile = parent.AddBareButton("Other games").Sized(Width, Height);
        var widget = tile.Owner.Add<OtherGames>();
        widget._btnGame = tile;

        tile.AddCard("Face").AddFrame(Colour.White.WithAlpha(0.14f), thin: true);

        // What shows until a game's own icon has been downloaded.
        var blank = tile.AddShape("Blank icon", Shapes.Plate, Palette.Slate).At(Anchor.Left, 14, 0, 88, 88);
        blank.AddIcon(Icons.Joystick, Palette.Mist).Filling(16);
        widget._gameIcon = blank.AddPicture("Game icon", null);
        widget._gameIcon.Enabled = false;

        tile.AddText("More games", 21, Palette.Gold).Aligned(Anchor.Left).At(Anchor.TopRight, -14, -14, 208, 30);
        widget._txtName =
            tile.AddHeading("Coming soon", 34).Aligned(Anchor.Left).At(Anchor.BottomRight, -14, 14, 208, 56);

        return widget;
    }
}
