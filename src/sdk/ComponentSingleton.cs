namespace Nuvik;

/// <summary>A component of which only the first copy lives, and lives across scene loads.</summary>
public abstract class ComponentSingleton<T> : Component
    where T : ComponentSingleton<T>
{
    private static T? _instance;

    /// <summary>The registered component. It is never created on demand: the first scene must hold one.</summary>
    public static T Instance => _instance!;

    public static bool HasInstance => _instance.IsAlive();

    /// <summary>False for a duplicate, whose object is on its way out.</summary>
    protected bool IsRegistered => ReferenceEquals(_instance, this);

    /// <summary>The creation hook. An override calls this first, and goes on only when it is registered.</summary>
    protected virtual void RegisterInstance()
    {
        if (HasInstance && !IsRegistered)
        {
            Owner.Destroy();
            return;
        }

        _instance = (T)this;
        Owner.KeepAcrossScenes();
    }

    /// <summary>Runs when the registered component is destroyed: the place to forget static state.</summary>
    protected virtual void UnregisterInstance()
    {
    }

    protected override void OnCreated() => RegisterInstance();

    protected override void OnDestroyed()
    {
        if (!IsRegistered)
            return;

        UnregisterInstance();
        _instance = null;
    }
}
