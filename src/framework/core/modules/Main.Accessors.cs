using System.Reflection;

namespace Brenn;

// The modules that Main has created. The accessor of a module that is not enabled stays null.
public sealed partial class Main
{
    public static LoopManager Loop { get; private set; } = null!;

    public static ServiceLocatorManager Service { get; private set; } = null!;

    public static ObserverManager Observer { get; private set; } = null!;

    public static EventBusManager Event { get; private set; } = null!;

    public static FSMManager Fsm { get; private set; } = null!;

    public static PoolManager Pool { get; private set; } = null!;

    public static CommandManager Command { get; private set; } = null!;

    public static DirectorManager Director { get; private set; } = null!;

    public static ResourceManager Res { get; private set; } = null!;

    public static StorageManager Storage { get; private set; } = null!;

    public static DataManager Data { get; private set; } = null!;

    public static NetworkManager Network { get; private set; } = null!;

    public static WebRequestManager WebRequest { get; private set; } = null!;

    public static GameConfigsManager Configs { get; private set; } = null!;

    public static UIManager UI { get; private set; } = null!;

    public static SoundManager Sound { get; private set; } = null!;

    public static LocalizationManager Localization { get; private set; } = null!;

    public static EntityManager Entity { get; private set; } = null!;

    public static TimeManager Time { get; private set; } = null!;

    public static NativeManager Native { get; private set; } = null!;

    public static BlackboardManager Blackboard { get; private set; } = null!;

    public static ProcedureManager Procedure { get; private set; } = null!;

    public static GameInit GameInit { get; private set; } = null!;

    private static void AssignModuleInstance(Component? module)
    {
        switch (module)
        {
            case LoopManager loop: Loop = loop; break;
            case ServiceLocatorManager service: Service = service; break;
            case ObserverManager observer: Observer = observer; break;
            case EventBusManager bus: Event = bus; break;
            case FSMManager fsm: Fsm = fsm; break;
            case PoolManager pool: Pool = pool; break;
            case CommandManager command: Command = command; break;
            case DirectorManager director: Director = director; break;
            case ResourceManager res: Res = res; break;
            case StorageManager storage: Storage = storage; break;
            case DataManager data: Data = data; break;
            case NetworkManager network: Network = network; break;
            case WebRequestManager webRequest: WebRequest = webRequest; break;
            case GameConfigsManager configs: Configs = configs; break;
            case UIManager ui: UI = ui; break;
            case SoundManager sound: Sound = sound; break;
            case LocalizationManager localization: Localization = localization; break;
            case EntityManager entity: Entity = entity; break;
            case TimeManager time: Time = time; break;
            case NativeManager native: Native = native; break;
            case BlackboardManager blackboard: Blackboard = blackboard; break;
            case ProcedureManager procedure: Procedure = procedure; break;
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
