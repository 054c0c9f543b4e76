using System.Reflection;

namespace Brenn;

/// <summary>The process's registry of dependencies by type and key, filled from providers.</summary>
public static partial class DIContainer
{
    private const string NullInstance = "Instance cannot be null.";
    private const BindingFlags InstanceMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    // A binding without a key is kept under the empty text.
    private static readonly Dictionary<Type, Dictionary<string, object>> Registry = [];

    /// <summary>Binds every provider in the loaded scenes, and only then injects every component that asks.</summary>
    public static void InstallBindAndInjects()
    {
        var components = FindComponents();
        foreach (var provider in components.OfType<IProvider>())
            Bind(provider);

        foreach (var component in components.Where(IsInjectable))
            Inject(component);
    }

    /// <summary>A keyed binding that exists stays; one without a key is replaced.</summary>
    public static void Bind(IProvider provider)
    {
        foreach (var (method, mark) in ProvidingMethods(provider))
        {
            var type = method.ReturnType;
            var binding = $"[Bind]: {provider.GetType().Name} -> '{type.Name}' with key '{mark.Key}'";
            if (Call(method, provider, []) is not { } instance)
            {
                Logg.LogError($"{binding} failed.");
                continue;
            }

            Registry.TryAdd(type, []);
            if (mark.Key is not null && Registry[type].ContainsKey(mark.Key))
            {
                Logg.LogWarning(
                    $"[Bind]: Duplicate binding detected for '{type.Name}' with key '{mark.Key}'."
                    + " Skipping registration.");
                continue;
            }

            Registry[type][mark.Key ?? ""] = instance;
            Logg.Log($"{binding}.");
        }
    }

    public static void Bind<T>(T? instance)
    {
        if (instance is IProvider provider)
            Bind(provider);
        else if (instance is null)
            Logg.LogError(NullInstance);
        else
            Logg.LogError($"Instance does not contain the required component IProvider.{instance.GetType().FullName}");
    }

    /// <summary>Copies a template into the scene, where the next pass finds and binds its providers.</summary>
    public static void BindFromTemplate(SceneObject? template)
    {
        if (BindFromTemplate<SceneObject>(template) is { } copy && copy.Find<IProvider>() is null)
            Logg.LogError("Template does not contain the required component IProvider.");
    }

    /// <returns>The copy, which is not checked for a provider.</returns>
    public static T? BindFromTemplate<T>(T? template) where T : SceneItem
    {
        if (template.IsAlive())
            return Template.Copy(template);

        Logg.LogError("Template cannot be null.");
        return null;
    }

    public static T? Resolve<T>(string? key = null) => Resolve(typeof(T), key) is T instance ? instance : default;

    /// <summary>Without a key, removes every binding of the type.</summary>
    public static void UnBind<T>(string? key = null)
    {
        var name = typeof(T).Name;
        if (!Registry.TryGetValue(typeof(T), out var bindings))
        {
            Logg.LogWarning($"No registry found for {name}.");
        }
        else if (string.IsNullOrEmpty(key))
        {
            bindings.Clear();
            Logg.Log($"Unbound all instances of {name}", Colour.Green);
        }
        else if (bindings.Remove(key))
        {
            Logg.Log($"Unbound {name} with key {key}", Colour.Green);
        }
        else
        {
            Logg.LogWarning($"No binding found for {name} with key '{key}'.");
        }
    }

    public static Dictionary<Type, List<object>> GetRegisteredDependencies() =>
        Registry.ToDictionary(entry => entry.Key, entry => entry.Value.Values.ToList());

    public static void ClearDependencies() => Registry.Clear();

    public static void ClearDependencies<T>() => Registry.Remove(typeof(T));

    private static object? Resolve(Type type, string? key)
    {
        var instance = Registry.GetValueOrDefault(type)?.GetValueOrDefault(key ?? "");
        if (instance is null)
            Logg.LogError($"[Resolve]: {type.Name} with key '{key}' not found.");

        return instance;
    }

    /// <summary>Oldest first, so that a new scene's provider replaces one kept from an earlier scene.</summary>
    private static Component[] FindComponents() =>
        [.. Scenes.FindAll<Component>().OrderByDescending(component => component.Owner.Scene == Scenes.Kept)];

    private static IEnumerable<(MethodInfo Method, ProvideAttribute Mark)> ProvidingMethods(IProvider provider) =>
        Marked<MethodInfo, ProvideAttribute>(provider);

    private static IEnumerable<(TMember Member, TMark Mark)> Marked<TMember, TMark>(object owner)
        where TMember : MemberInfo
        where TMark : Attribute =>
        from member in owner.GetType().GetMembers(InstanceMembers).OfType<TMember>()
        let mark = member.GetCustomAttribute<TMark>()
        where mark is not null
        select (member, mark);

    private static object? Call(MethodInfo method, object target, object?[] arguments) =>
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
}
