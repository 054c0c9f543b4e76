namespace KerbRush.Host;

/// <summary>Scales a canvas with the window, so that a layout is made once, at a reference size.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceSize { get; set; } = new(1920, 1080);

    /// <summary>From 0, follow the width, to 1, follow the height. Without it the whole reference size always fits.</summary>
    public float? Match { get; set; }

    public float Scale
    {
        get
        {
            var ratio = Screen.Size / ReferenceSize;
            return Match is { } match ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match) : Math.Min(ratio.X, ratio.Y);
        }
    }
}
