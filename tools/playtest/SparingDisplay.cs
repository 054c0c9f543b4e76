namespace KerbRush.Playtest;

/// <summary>Shows only some of the frames, since drawing costs a hundred times what the rest of a frame does.</summary>
/// <param name="isSparing">False to draw every frame all along, as the game does.</param>
internal sealed class SparingDisplay(IDisplay window, bool isSparing) : IDisplay
{
    private const int FramesPerPicture = 6;

    /// <summary>Set while measuring.</summary>
    public bool DrawsEveryFrame { get; set; }

    public void Draw()
    {
        if (!isSparing || DrawsEveryFrame || Clock.FrameCount % FramesPerPicture == 0)
            window.Draw();
    }

    public Texture Capture() => window.Capture();
}
