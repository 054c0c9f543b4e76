/*
 * Gives each framework test a fresh host and starts Main from a registered scene named "First". A
 * test calls Start with the modules it needs, may furnish the scene with its own objects, and then
 * reads the log through TimesLogged and AssertLogged.
 */
using Brenn;

namespace KerbRush.Framework.Tests;

/// <summary>A test on the real host, which brings the framework up from a first scene.</summary>
public abstract class FrameworkTest : IDisposable
{
    protected const ModuleType EveryModule = ~ModuleType.None;

    protected TestHost Host { get; } = new(adjust: surroundings => surroundings with { Reachability = () => Network });

    /// <summary>
    /// Static because the initialiser of Host cannot refer to instance members. The host reads it
    /// on each query, so a test may change it midway; Dispose resets it for the next test.
    /// </summary>
    protected static Reachability Network { get; set; } = Reachability.LocalNetwork;

    protected ConfigInit Config { get; } = new();

    public void Dispose()
    {
        Host.Dispose();
        Network = Reachability.LocalNetwork;
        GC.SuppressFinalize(this);
    }

    /// <summary>The configuration module always comes with the ones asked for.</summary>
    protected Main Start(ModuleType modules, Action<Scene>? furnish = null)
    {
        Scenes.Register("First", scene =>
        {
            scene.Add("Framework").Add<Main>(main =>
            {
                main.mainModules.Modules = modules | ModuleType.GameConfigsManager;
                main.configInit = Config;
                main.keepAcrossScenes = true;
            });
            furnish?.Invoke(scene);
        });
        Scenes.Load("First");
        Host.Step();
        return Main.Instance;
    }

    protected int TimesLogged(string text) => Host.Lines.Count(line => line.Contains(text));

    protected void AssertLogged(string text) => Assert.Contains(Host.Lines, line => line.Contains(text));
}
