namespace Brenn;

/// <summary>The framework's root: creates the enabled modules, then initialises every registered one.</summary>
[CreationPriority(-1000)]
public sealed partial class Main : SingletonComponent<Main>
{
    private static readonly GameFrameworkLinkedList<GameFrameworkComponent> Registry = [];

    public MainModules mainModules = new();
    public ConfigInit? configInit;
    public bool keepAcrossScenes;
    public bool isLogInit;

    /// <summary>The registered module of exactly this class.</summary>
    public static T? GetModule<T>() where T : GameFrameworkComponent => (T?)GetModule(typeof(T));

    /// <summary>The first registered module with this full or short class name.</summary>
    public static GameFrameworkComponent? GetModule(string className) =>
        Registry.FirstOrDefault(module => module.GetType().FullName == className || module.GetType().Name == className);

    /// <summary>Forgets every module, without destroying or telling it, and then restarts the scene or quits.</summary>
    public static void Shutdown(ShutdownType shutdownType)
    {
        Logg.Log($"Shutdown Game Framework ({shutdownType})...");
        Registry.Clear();

        if (shutdownType == ShutdownType.Quit)
            App.Quit();
        else if (shutdownType == ShutdownType.Restart)
            Scenes.Load(Scenes.Current.Name);
    }

    public void InitModules()
    {
        foreach (var type in Enum.GetValues<ModuleType>())
        {
            if ((mainModules.Modules & type) != 0)
                CreateModule(type.ToString());
        }
    }

    internal static GameFrameworkComponent? GetModule(Type type) =>
        Registry.FirstOrDefault(module => module.GetType() == type);

    internal static void Register(GameFrameworkComponent? module)
    {
        if (module is null)
            LogInvalidModule();
        else if (GetModule(module.GetType()) is not null)
            Logg.Log($"Game Framework component type {module.GetType().FullName} is already exist.");
        else
            Registry.AddLast(module);
    }

    /// <summary>Matches by class, not by instance.</summary>
    internal static void UnRegister(GameFrameworkComponent? module)
    {
        if (module is null)
            LogInvalidModule();
        else if (GetModule(module.GetType()) is { } registered)
            Registry.Remove(registered);
    }

    protected override void OnCreated()
    {
        if (keepAcrossScenes)
            Owner.KeepAcrossScenes();

        ForgetDestroyedModules();
        InitModules();
        InitDataComponents();
    }

    protected override void OnDestroyed()
    {
        if (!keepAcrossScenes)
            Registry.Clear();
    }

    private static void LogInvalidModule() => Logg.Log("Game Framework component is invalid.");

    private void CreateModule(string name)
    {
        var holder = Owner.AddChild(name);
        if (mainModules.GetComponentType(name) is not { } moduleClass)
        {
            Logg.LogError($"[Main] Module {name} not found in MainModules.");
            return;
        }

        AssignModuleInstance(holder.Add(moduleClass));
        Logg.Log($"[Main] Module {name} initialized.", Colour.Green, isLogInit);
    }

    private void InitDataComponents()
    {
        for (var node = Registry.First; node is not null; node = node.Next)
        {
            try
            {
                node.Value.OnInit();
            }
            catch (Exception exception)
            {
                Logg.LogError($"[InitData] Failed to initialize data component: {exception.Message}", exception);
            }
        }

        Logg.Log("[InitData] Init Data Components Done!", Colour.Green, isLogInit);
    }
}
