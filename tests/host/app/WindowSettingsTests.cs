/*
 * Checks how the window's size is fitted to a screen and how it survives in a file between
 * launches. Load is given a good file, none at all, or a bad one, and answers with
 * WindowSettings.Default rather than an exception whenever it cannot use the content. Files are
 * written to a temporary folder that is removed after each test.
 */
namespace KerbRush.Host.Tests;

public sealed class WindowSettingsTests : IDisposable
{
    private readonly TempFolder _folder = new();

    private string SavePath => _folder.PathOf(WindowSettings.FileName);

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// A window that does not fit is cut to nine tenths of the screen on its tighter side: 1024 *
    /// 0.9 gives 922, and the height follows the shape to 518. The third case shows that exactly
    /// filling the screen counts as too large.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920, 1080, 1280, 720)]
    [InlineData(1280, 720, 1024, 768, 922, 518)]
    [InlineData(1280, 720, 1280, 720, 1152, 648)]
    [InlineData(2000, 800, 2560, 1080, 2000, 800)]
    [InlineData(2000, 800, 1366, 768, 1229, 492)]
    public void AWindowTooLargeForItsScreenShrinksWholeAndKeepsItsShape(
        int width, int height, int screenWidth, int screenHeight, int fittedWidth, int fittedHeight)
    {
        var settings = new WindowSettings(width, height, IsFullScreen: false);
        Assert.Equal((fittedWidth, fittedHeight), settings.FitInside(screenWidth, screenHeight));
    }

    [Fact]
    public void TheSizeAndTheFullScreenChoiceAreKeptToTheNextLaunch()
    {
        // Nothing has been saved yet, so a missing file must give the default.
        Assert.Equal(WindowSettings.Default, WindowSettings.Load(SavePath));

        new WindowSettings(922, 518, IsFullScreen: true).Save(SavePath);
        Assert.Equal(new WindowSettings(922, 518, IsFullScreen: true), WindowSettings.Load(SavePath));
    }

    /// <summary>
    /// One bad value discards the whole file: in the third case the full-screen choice is lost
    /// along with the width of 99999.
    /// </summary>
    [Theory]
    [InlineData("""{"width": 1280, "height""")]
    [InlineData("""{"width": 100, "height": 50, "isFullScreen": false}""")]
    [InlineData("""{"width": 99999, "height": 720, "isFullScreen": true}""")]
    [InlineData("""{"width": "wide", "height": 720}""")]
    [InlineData("[]")]
    public void ABrokenOrUnlikelyFileGivesTheUsualWindow(string text)
    {
        File.WriteAllText(SavePath, text);
        Assert.Equal(WindowSettings.Default, WindowSettings.Load(SavePath));
    }

    [Fact]
    public void AnOverlargeFileOrALinkIsNotRead()
    {
        // The JSON itself is valid; only the 4096 spaces of padding make it too large to be read.
        File.WriteAllText(SavePath, $$"""{"width": 800, "height": 450{{new string(' ', 4096)}}}""");
        Assert.Equal(WindowSettings.Default, WindowSettings.Load(SavePath));

        var target = _folder.PathOf("elsewhere.json");
        // The target is a good file that would load under its own name, so the link alone accounts
        // for the default.
        new WindowSettings(800, 450, IsFullScreen: false).Save(target);
        // A link cannot be created where a file already exists.
        File.Delete(SavePath);
        File.CreateSymbolicLink(SavePath, target);
        Assert.Equal(WindowSettings.Default, WindowSettings.Load(SavePath));
    }
}
