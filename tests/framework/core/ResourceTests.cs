/*
 * Checks how Main.Res loads, counts, pools and unloads assets, both those registered in Assets and
 * those in a zip bundle. Loads from a bundle are coroutines that answer through a callback, so
 * LoadAll starts them together, runs the host and returns what arrived.
 */
using System.IO.Compression;
using Brenn;

namespace KerbRush.Framework.Tests;

public sealed class ResourceTests : FrameworkTest
{
    public ResourceTests() => Start(ModuleType.ResourceManager | ModuleType.PoolManager);

    private static string BundlePath => DataFolder.PathOf("extras.zip");

    [Fact]
    public void LoadsAndSpawnsAreCounted()
    {
        Assets.Register("cone", () => new SceneObject("Cone"));

        var template = Main.Res.Load<SceneObject>("cone");
        var pooled = Main.Res.Spawn<SceneObject>("cone", usePool: true)!;
        // This spawn counts too. With the load and the pooled spawn that makes 3, so the two
        // unloads below leave 1.
        Assert.NotSame(template, Main.Res.Spawn<SceneObject>("cone"));
        Assert.Same(Main.Res.Transform, pooled.Transform.Parent);

        Main.Res.Unload("cone");
        Main.Res.Unload("cone");
        Assert.Equal(1, Main.Res.CountOf("cone"));
        Assert.Null(Main.Res.Spawn<SceneObject>("nothing"));
        AssertLogged("Resource not found at path: nothing");
    }

    [Fact]
    public void APooledLoadSharesOneInstanceUntilItIsUnloaded()
    {
        Assets.Register("cone", () => new SceneObject("Cone"));

        var instance = Main.Res.Load<SceneObject>("cone", usePool: true)!;
        // Once a pooled instance exists for the path, a plain load returns it as well.
        Assert.Same(instance, Main.Res.Load<SceneObject>("cone"));
        Assert.True(instance.IsActive);

        // Clearing the cache puts the shared instance out of use, which shows as inactive.
        Main.Res.ClearCache();
        Assert.False(instance.IsActive);
    }

    [Fact]
    public void TwoLoadsAtOnceShareTheAssetAndBothCount()
    {
        // Both scopes must close before loading begins, because the zip directory is written when
        // the archive is disposed.
        using (var zip = ZipFile.Open(BundlePath, ZipArchiveMode.Create))
        using (var entry = zip.CreateEntry("flag.png").Open())
            entry.Write(Texture.Filled(2, 2, Colour.Red).ToPng());

        var loaded = LoadAll("flag", "flag", "missing");

        Assert.Single(loaded, texture => texture is null);
        Assert.Equal(Colour.Red, Assert.Single(loaded.OfType<Texture>().Distinct())[1, 1]);
        // The count is kept under the bundle path and the asset name without its extension. Both
        // requests count, although they share one texture.
        Assert.Equal(2, Main.Res.CountOf($"{BundlePath}/flag"));

        Main.Res.UnloadBundle(BundlePath, unloadAllLoadedObjects: true);
        Assert.Equal(0, Main.Res.CountOf($"{BundlePath}/flag"));
    }

    [Fact]
    public void AFileThatIsNoZipAnswersNullOnce()
    {
        // The text starts like a zip but has no archive structure. The callback must still come,
        // once and with null.
        File.WriteAllText(BundlePath, "PK, but no more than that");

        Assert.Null(Assert.Single(LoadAll("flag")));
        AssertLogged($"Failed to load asset bundle from path: {BundlePath}");
    }

    private List<Texture?> LoadAll(params string[] names)
    {
        var loaded = new List<Texture?>();
        foreach (var name in names)
            Main.Res.LoadAssetFromBundle<Texture>(BundlePath, name, loaded.Add).Run();

        Host.Run(0.2);
        return loaded;
    }
}
