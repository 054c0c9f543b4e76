using System.Text.Json;

namespace KerbRush.Host;

/// <summary>The window's size and whether it fills the screen, kept in the data folder for the next launch.</summary>
/// <param name="Width">The size of the window when it does not fill the screen, in pixels.</param>
public sealed record WindowSettings(int Width, int Height, bool IsFullScreen)
{
    public const string FileName = "window.json";

    public const int SmallestWidth = 640;
    public const int SmallestHeight = 360;

    /// <summary>What the screen keeps for its own bars and the window's frame, as a share of each side.</summary>
    private const float ScreenShare = 0.9f;

    private const int LargestSide = 16384;
    private const int ByteCap = 1024;

    private static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public static WindowSettings Default { get; } = new(Screen.DefaultWidth, Screen.DefaultHeight, false);

    /// <summary>The kept settings, or the usual ones when there are none or they cannot be read.</summary>
    public static WindowSettings Load(string path)
    {
        try
        {
            if (SafeFile.Read(path, ByteCap) is not { } bytes)
                return Default;

            var read = JsonSerializer.Deserialize<WindowSettings>(bytes, Json);
            return read is { Width: >= SmallestWidth and <= LargestSide, Height: >= SmallestHeight and <= LargestSide }
                ? read
                : Default;
        }
        catch (Exception exception) when (exception is JsonException or InvalidDataException
            || SafeFile.IsFileFailure(exception))
        {
            Log.Warning($"The window's size could not be read, and the usual one is used: {exception.Message}");
            return Default;
        }
    }

    /// <summary>Keeps the settings for the next launch. Losing them costs only the size, so failing warns.</summary>
    public void Save(string path)
    {
        try
        {
            SafeFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(this, Json));
        }
        catch (Exception exception) when (SafeFile.IsFileFailure(exception))
        {
            Log.Warning($"The window's size could not be kept: {exception.Message}");
        }
    }

    /// <summary>
    /// The window's size on a screen of this many pixels: as kept when it fits, else shrunk whole until it does, so
    /// that it keeps its shape, and 16:9 if it had that.
    /// </summary>
    public (int Width, int Height) FitInside(int screenWidth, int screenHeight)
    {
        var room = new Vector2(screenWidth, screenHeight) * ScreenShare;
        var scale = MathF.Min(1, MathF.Min(room.X / Width, room.Y / Height));
        return ((int)MathF.Round(Width * scale), (int)MathF.Round(Height * scale));
    }
}
