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
        widget._gameIcon = tile.AddPicture("Icon", null).At(Anchor.Left, 14, 0, 88, 88);

        tile.AddText("More games", 21, Palette.Gold).Aligned(Anchor.Left).At(Anchor.TopRight, -14, -14, 208, 30);
        widget._txtName = tile.AddHeading("", 34).Aligned(Anchor.Left).At(Anchor.BottomRight, -14, 14, 208, 56);

        return widget;
    }
}
