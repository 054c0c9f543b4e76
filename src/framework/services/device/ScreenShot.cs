namespace Brenn;

/// <summary>Saves pictures of the screen as PNG files, in the data folder's "ScreenShots".</summary>
public static class ScreenShot
{
    private static readonly Lock Naming = new();

    /// <summary>Takes the picture once this frame is drawn, in a routine on the given component.</summary>
    public static void CaptureScreenshot(Component runner) => runner.StartRoutine(IEScreenShot());

    private static IEnumerator<Wait> IEScreenShot()
    {
        yield return Wait.EndOfFrame;

        var picture = Screen.Capture();
        var name = FormattableString.Invariant($"ScreenShotImage_{Clock.Now:yyyyMMddhhmmss}");
        var stem = Path.Combine(DataFolder.PathOf("ScreenShots"), name);
        Workers.Run(() => Save(picture.ToPng(withAlpha: false), stem));
    }

    /// <summary>The name repeats within a second, and after twelve hours; a later picture then gets a number.</summary>
    private static void Save(byte[] png, string stem)
    {
        lock (Naming)
        {
            var path = $"{stem}.png";
            for (var number = 2; File.Exists(path); number++)
                path = $"{stem}_{number}.png";

            SafeFile.Write(path, png);
            Log.Info($"ScreenShot saved at {path}");
        }
    }
}
