namespace KerbRush.Host;

/// <summary>Scales a canvas with the window, so that a layout is made once, at a reference size.</summary>
public sealed class CanvasScaler : Component
{
    public ScaleMode Mode { get; set; }

    /// <summary>The scale of a canvas that does not grow with the window.</summary>
    public float FixedScale { get; set; } = 1;

    /// <summary>How many of a picture's pixels stand for one unit of the world, for callers that convert.</summary>
    public float PixelsPerUnit { get; set; } = 100;

    public ScreenMatch MatchMode { get; set; }

    /// <summary>The size in canvas units that layouts are made at, unless a canvas is given another.</summary>
    public static Vector2 UsualReferenceSize { get; } = new(1920, 1080);

    public Vector2 ReferenceSize { get; set; } = UsualReferenceSize;

    /// <summary>
    /// From 0, follow the width, to 1, follow the height. Without it the whole reference size always fits.
    /// </summary>
    public float? Match { get; set; }

    public float Scale
    {
        get
        {
            var ratio = Screen.Size / ReferenceSize;

            return (Mode, MatchMode, Match) switch
            {
                (ScaleMode.Fixed, _, _) => FixedScale,
                (_, ScreenMatch.Shrink, _) => Math.Max(ratio.X, ratio.Y),
                (_, ScreenMatch.WidthOrHeight, { } match) => MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match),
                (ScaleMode.WithScreen, ScreenMatch.Expand, _)
                    or (ScaleMode.WithScreen, ScreenMatch.WidthOrHeight, null) => Math.Min(ratio.X, ratio.Y),
            };
        }
    }
}
