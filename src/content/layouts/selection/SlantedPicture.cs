using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>Pictures that are cut to the lean of the panels, while what they show stays upright.</summary>
internal static class SlantedPicture
{
    /// <summary>How far to the right something leans for each unit of its height.</summary>
    public static readonly float Lean = MathF.Tan(Panels.SlantDegrees * Maths.RadiansPerDegree);

    /// <summary>The upright picture that a slanted panel of this size is cut from.</summary>
    public static Vector2 Uncut(Vector2 size) => size with { X = size.X + size.Y * Lean };

    public static TextureImage AddSlantedPicture(this SceneItem parent, Texture texture, Vector2 size)
    {
        var uncut = Uncut(size);
        var picture = parent.AddGroup("Picture").Sized(uncut.X, uncut.Y).Owner.Add<TextureImage>();
        picture.Texture = texture;
        picture.BlocksPointer = false;

        var width = size.X / uncut.X;
        picture.Owner.Add<UIMaskShaderFillController>().SetFill(width, top: 1 - width / 2, down: width / 2);
        return picture;
    }
}
