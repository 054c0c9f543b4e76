using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>Pictures that are cut to the lean of the panels, while what they show stays upright.</summary>
internal static class SlantedPicture
{
    /// <summary>How far to the right something leans for each unit of its height.</summary>
    public static readonly float Lean = MathF.Tan(Panels.SlantDegrees * Maths.RadiansPerDegree);

    /// <summary>The upright picture that a slanted panel of this size is cut from.</summary>
    public static Vector2 Uncut(Vector2 size) => size with { X = size.X + size.Y * Lean };

    /// <summary>The scale at which a row of leaning panels, side by side, fits across the canvas.</summary>
    /// <param name="count">How many panels the row holds.</param>
    /// <param name="pitch">From one panel's centre to the next.</param>
    /// <param name="margin">What the row keeps clear at either edge of the canvas.</param>
    /// <returns>1 for a row that fits as it is, or less.</returns>
    public static float RowScale(int count, float pitch, Vector2 size, float margin)
    {
        var span = (count - 1) * pitch + Uncut(size).X;
        return Math.Min(1, (CanvasScaler.UsualReferenceSize.X - 2 * margin) / span);
    }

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
