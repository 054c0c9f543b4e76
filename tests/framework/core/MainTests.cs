/*
 * Checks how Main brings modules up, registers them and lets them go, along with the helpers
 * around it: the linked list behind the registry, the version check, singletons and the log.
 * Modules come from two places, those placed in the scene and those that Main makes from its
 * flags, and several tests turn on which of the two comes first.
 */
using Brenn;

namespace KerbRush.Framework.Tests;

public sealed class MainTests : FrameworkTest
{
    [Fact]
    public void EveryBitBringsUpAllModulesInOrder()
    {
        var main = Start(EveryModule);
        Host.Run(0.5);

        // Enum names come in order of value, so dropping the first drops None and leaves the
        // modules in the order of their bits.
        var names = Enum.GetNames<ModuleType>()[1..];
        var modules = main.Transform.Children.Select(child => child.Require<GameFrameworkComponent>()).ToArray();
        Assert.Equal(23, modules.Length);
        Assert.Equal(names, modules.Select(module => module.GetType().Name));
        // A module is found by its short class name as well as by its full one.
        Assert.Equal(modules, names.Select(Main.GetModule));
        Assert.Same(Main.UI, Main.GetModule("Brenn.UIManager"));

        var published = typeof(Main).GetProperties().Where(accessor => accessor.GetMethod!.IsStatic);
        // Main's static properties must be declared in the same order as the modules for this
        // comparison to hold.
        Assert.Equal(modules, published.Select(accessor => accessor.GetValue(null)));
        Assert.Equal(0, TimesLogged("Failed to initialize"));
        Assert.Empty(Host.Errors);
        // Once everything is up, idle frames must not allocate, so a module that creates garbage
        // in its tick fails here.
        Assert.Equal(0, Host.BytesAllocatedOver(120));
    }

    [Fact]
    public void SceneModulesGoFirstAndAFailingOneStopsNothing()
    {
        Start(ModuleType.ServiceLocatorManager, scene =>
        {
            scene.Add("Broken").Add<BrokenModule>();
            scene.Add("Hook").Add<Hook>();
        });

        // The hook finds the service module alive but the configuration not yet set, which places
        // its call between the two.
        Assert.Equal((true, false), Main.GetModule<Hook>()!.Saw);
        AssertLogged("Error [InitData] Failed to initialize data component: no luck");
        // The configuration is set although the broken module threw before it.
        Assert.Same(Config, Main.Configs.init);
        Assert.Null(Main.Sound);
    }

    [Fact]
    public void AModuleOfTheSameClassIsRefused()
    {
        Start(ModuleType.PoolManager, scene => scene.Add("Placed").Add<PoolManager>());

        AssertLogged("Game Framework component type Brenn.PoolManager is already exist.");
        // The registry keeps the module placed in the scene, while Main.Pool refers to the one
        // that Main made.
        Assert.Equal("Placed", Main.GetModule<PoolManager>()!.Name);
        Assert.Equal("PoolManager", Main.Pool.Name);
    }

    [Fact]
    public void ModulesOutliveScenesUntilShutdown()
    {
        Start(ModuleType.PoolManager);
        Scenes.Register("Second", _ => { });
        Scenes.Load("Second");
        Host.Step();
        Assert.Same(Main.Pool, Main.GetModule<PoolManager>());

        Main.Shutdown(ShutdownType.Quit);

        // Shutdown empties the registry at once, but the module's object is still alive at this
        // point.
        Assert.Null(Main.GetModule<PoolManager>());
        Assert.True(Main.Pool.IsAlive());
        Assert.True(App.IsQuitRequested);
    }

    [Fact]
    public void TheRegistryListReusesItsNodes()
    {
        var list = new GameFrameworkLinkedList<int>();
        list.AddLast(2);
        list.AddLast(1);
        var first = list.AddFirst(1);

        // The list is 1, 2, 1 here, and the first 1 is the one removed. Its node is kept and then
        // reused for the 7, which gives 2, 7, 1.
        Assert.True(list.Remove(1));
        Assert.Same(first, list.AddBefore(list.Last!, 7));
        Assert.Equal([2, 7, 1], list);

        list.Clear();
        // Clearing keeps all three nodes for later use.
        Assert.Equal(3, list.CachedNodeCount);
        Assert.Equal("First is invalid.", Assert.Throws<InvalidOperationException>(list.RemoveFirst).Message);
    }

    [Fact]
    public void OnlyAChangedVersionCallsTheHandler()
    {
        Start(ModuleType.None);
        var calls = 0;

        Main.Configs.CheckVersion(() => calls++);
        Assert.Equal(0, calls);

        // Stands for an earlier run with another version. The first check after it calls the
        // handler and stores the present version, so the second stays silent.
        Preferences.SetText("lastVersion", "0.1");
        Main.Configs.CheckVersion(() => calls++);
        Main.Configs.CheckVersion(() => calls++);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void SingletonsAreFoundNeverMadeByAReadAndKeptOnce()
    {
        Assert.Null(Lone.Existing);
        var missing = Assert.Throws<InvalidOperationException>(() => Lone.Instance);
        Assert.Contains("no Lone in the loaded scenes", missing.Message);
        // Neither of the reads above may have created the component they failed to find.
        Assert.Empty(Scenes.FindAll<Lone>());

        var placed = Host.Add<Lone>();
        Assert.Same(placed, Lone.Instance);
        // Destroying the component must also clear the remembered instance, or the next one added
        // would not be found.
        placed.Owner.DestroyNow();
        Assert.Null(Lone.Existing);
        Assert.Same(Host.Add<Lone>(), Lone.Instance);

        Assert.Throws<InvalidOperationException>(() => Sheet.Instance);
        var sheet = new Sheet();
        // An asset singleton is looked up under its class name, so it has to be registered by that
        // name before it is read.
        Assets.Register(nameof(Sheet), () => sheet);
        Assert.Same(sheet, Sheet.Instance);

        Scenes.Register("Keeper", scene => scene.Add("Kept").Add<DontDestroy>(keeper => keeper.keepOnLoad = true));
        Scenes.Load("Keeper");
        // The second load brings another copy while the first is kept; only one may remain after
        // the frames that follow.
        Scenes.Load("Keeper");
        Host.Step(2);
        Assert.Same(Scenes.Kept, Assert.Single(Scenes.FindAll<DontDestroy>()).Owner.Scene);
    }

    [Fact]
    public void TheLogColoursItsLevelsAndSendsThemToTheHostsChannelsAndNeverThrows()
    {
        Logg.Log("a");
        Logg.LogWarning("b");
        Logg.LogError("c");
        Logg.Log("unwanted", isLog: false);
        Logg.SetLogEnabled(false);
        // Switching the log off silences errors too, not just plain messages.
        Logg.LogError("unwanted");
        Logg.SetLogEnabled(true);

        Assert.Equal(
            [
                new LogEntry(LogLevel.Info, "<color=#FFFFFFFF>[Brenn] a</color>"),
                new LogEntry(LogLevel.Warning, "<color=#FFEB04FF>[Brenn] b</color>"),
                new LogEntry(LogLevel.Error, "<color=#FF0000FF>[Brenn] Error c</color>"),
            ],
            Host.Entries);

        // The format asks for an argument that is not there, which string formatting answers with
        // an exception; the log must still write an entry instead of passing it on.
        Logg.LogFormat("{3}", true, 1);
        Assert.Equal(LogLevel.Info, Host.Entries[^1].Level);
    }

    private sealed class BrokenModule : GameFrameworkComponent
    {
        public override void OnInit() => throw new InvalidOperationException("no luck");
    }

    private sealed class Hook : GameInit
    {
        public (bool Services, bool Configuration) Saw { get; private set; }

        /// <summary>
        /// Records what was ready at the moment of the call, since both would be there by the time
        /// the test looks.
        /// </summary>
        public override void OnInit() => Saw = (Main.Service.IsAlive(), Main.Configs.init is not null);
    }

    private sealed class Lone : SingletonComponent<Lone>;

    private sealed class Sheet : SingletonAsset<Sheet>;
}
