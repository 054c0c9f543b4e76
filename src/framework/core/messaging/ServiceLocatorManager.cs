using System.Diagnostics.CodeAnalysis;

namespace Brenn;

/// <summary>Keeps one service for each exact type, and tells whoever waits for one to be registered.</summary>
public sealed class ServiceLocatorManager : GameFrameworkComponent
{
    private readonly Dictionary<Type, IService> k_Services = [];
    private readonly Dictionary<Type, Action<IService>?> k_Callbacks = [];
    private readonly Dictionary<Delegate, Action<IService>> k_RegisteredCallbacks = [];

    public override void OnInit() { }

    public void Register<T>(T service) where T : class, IService
    {
        if (k_Services.TryAdd(typeof(T), service))
            k_Callbacks.GetValueOrDefault(typeof(T))?.Invoke(service);
        else
            Logg.LogError($"Service of type {typeof(T).Name} already registered");
    }

    /// <summary>For a service that has to be there: a missing one is logged, and comes back as null.</summary>
    public T Get<T>() where T : class, IService
    {
        if (!TryGet<T>(out var service))
            Logg.LogError($"Service of type {typeof(T).Name} not found");

        return service!;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? service) where T : class, IService
    {
        service = (T?)k_Services.GetValueOrDefault(typeof(T));
        return service is not null;
    }

    public void Unregister<T>(T service) where T : class, IService
    {
        if (TryGet<T>(out var stored) && ReferenceEquals(stored, service))
            k_Services.Remove(typeof(T));
        else
            Logg.Log($"This instance of {typeof(T).Name} is not registered");
    }

    /// <summary>Calls back at every later registration. A service that is already there is not reported.</summary>
    public void Add<T>(Action<T> callback) where T : class, IService
    {
        Action<IService> wrapper = service => callback((T)service);
        if (k_RegisteredCallbacks.TryAdd(callback, wrapper))
            k_Callbacks[typeof(T)] = k_Callbacks.GetValueOrDefault(typeof(T)) + wrapper;
        else
            Log.Warning("double registered");
    }

    public void Remove<T>(Action<T> callback) where T : class, IService
    {
        if (k_RegisteredCallbacks.Remove(callback, out var wrapper))
            k_Callbacks[typeof(T)] = k_Callbacks.GetValueOrDefault(typeof(T)) - wrapper;
    }
}
