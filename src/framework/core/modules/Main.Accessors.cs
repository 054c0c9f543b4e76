using System.Reflection;

namespace Brenn;

// The modules that Main has created. The accessor of a module that is not enabled stays null.
public sealed partial class Main
{
    public static LoopManager Loop { get; private set; } = null!;

    public static ServiceLocatorManager Service { get; private set; } = null!;

    public static ObserverManager Observer { get; private set; } = null!;

    public static EventBusManager Event { get; private set; } = null!;

    public static PoolManager Pool { get; private set; } = null!;

    public static WebRequestManager WebRequest { get; private set; } = null!;

    public static GameConfigsManager Configs { get; private set; } = null!;

    public static UIManager UI { get; private set; } = null!;

    public static SoundManager Sound { get; private set; } = null!;

    public static GameInit GameInit { get; private set; } = null!;

    private static void AssignModuleInstance(Component? module)
    {
        switch (module)
        {
            case LoopManager loop: Loop = loop; break;
            case ServiceLocatorManager service: Service = service; break;
            case ObserverManager observer: Observer = observer; break;
            case EventBusManager bus: Event = bus; break;
            case PoolManager pool: Pool = pool; break;
            case WebRequestManager webRequest: WebRequest = webRequest; break;
            case GameConfigsManager configs: Configs = configs; break;
            case UIManager ui: UI = ui; break;
            case SoundManager sound: Sound = sound; break;
            case GameInit gameInit: GameInit = gameInit; break;
            default: Logg.LogError($"[AssignModuleToField] Unknown module type: {module}"); break;
        }
    }

    /// <summary>
    /// An accessor outlives its module, so that components torn down after it can still unsubscribe.
    /// The next root must not inherit it.
    /// </summary>
    private static void ForgetDestroyedModules()
    {
        foreach (var accessor in typeof(Main).GetProperties(BindingFlags.Public | BindingFlags.Static))
        {
            if (accessor.GetValue(null) is GameFrameworkComponent { IsDestroyed: true })
                accessor.SetValue(null, null);
        }
    }
}
