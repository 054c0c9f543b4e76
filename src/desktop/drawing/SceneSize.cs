namespace KerbRush.Desktop;

/// <summary>The pixels that the 3D picture is drawn at, before the last pass scales it up to the window.</summary>
internal readonly record struct SceneSize(int Width, int Height)
{
    public bool IsWindow => Width == Screen.Width && Height == Screen.Height;

    /// <summary>Scene pixels to a window pixel, along each side.</summary>
    public Vector2 PerWindowPixel => new Vector2(Width, Height) / Screen.Size;

    /// <summary>The window's size with each side scaled, and at least a pixel.</summary>
    public static SceneSize For(float scale) => scale >= SceneScale.Whole
        ? new SceneSize(Screen.Width, Screen.Height)
        : new SceneSize(Scaled(Screen.Width, scale), Scaled(Screen.Height, scale));

    private static int Scaled(int side, float scale) => Math.Max(1, (int)MathF.Round(side * scale));
}
