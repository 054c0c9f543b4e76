namespace KerbRush.Host;

/// <summary>Where frames are shown. It reads the cameras, renderers and canvases from the host.</summary>
public interface IDisplay
{
    void Draw();

    /// <summary>A picture of the current frame.</summary>
    Texture Capture();
}
