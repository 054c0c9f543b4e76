/*
 * Checks that Main.Native writes screenshots as PNG files into the data folder and opens the store
 * page, which Host records in OpenedLinks instead of a browser being looked at.
 */
using Brenn;

namespace KerbRush.Framework.Tests;

public sealed class DeviceTests : FrameworkTest
{
    public DeviceTests() => Start(ModuleType.NativeManager);

    [Fact]
    public void ScreenshotsOfOneSecondAreSeparateRgbPictures()
    {
        // In a PNG, 8 bytes of signature, 8 of chunk header, 8 of width and height and 1 of bit
        // depth come before the colour type.
        const int ColourTypeOffset = 25;
        const byte Rgb = 2;

        Main.Native.CaptureScreenshot();
        // Both captures fall in the same second, so the second file needs a suffix to keep the
        // first from being overwritten.
        Main.Native.CaptureScreenshot();
        Host.Step(2);

        var names = IOUtility.GetAll("ScreenShots").Order(StringComparer.Ordinal).ToArray();
        Assert.Equal(["ScreenShotImage_20300615120000.png", "ScreenShotImage_20300615120000_2.png"], names);

        var png = File.ReadAllBytes(DataFolder.PathOf($"ScreenShots/{names[0]}"));
        Assert.Equal(Rgb, png[ColourTypeOffset]);
        Assert.Equal(Screen.Width, Texture.Decode(png)!.Width);
    }

    [Fact]
    public void TheStorePageOpensOnceALaunch()
    {
        Config.web.playStoreAddress = "https://store.example/";
        // The ampersand must be escaped as %26, or it would start another query parameter.
        Config.packageName = "kerb&rush";

        Main.Native.Rating();
        Main.Native.Rating();

        var page = Assert.Single(Host.OpenedLinks);
        Assert.Equal("https://store.example/store/apps/details?id=kerb%26rush", page.AbsoluteUri);
    }
}
