namespace KerbRush.Host;

/// <summary>Templates and assets by path. Each is made when it is first asked for, and then kept.</summary>
public static class Assets
{
    private static readonly Dictionary<string, Func<object>> Makers = [];
    private static readonly Dictionary<string, object> Made = [];
    private static readonly Dictionary<string, WeakReference> Released = [];

    public static void Register(string path, Func<object> make)
    {
        Makers[path] = make;
        Made.Remove(path);
        Released.Remove(path);
    }

    /// <summary>The asset at a path or, when that is a template, its root's component of that type.</summary>
    public static T? Load<T>(string path) where T : class => Load(path) switch
    {
        T asset => asset,
        SceneObject template => template.Find<T>(),
        Component component => component.Owner as T,
        _ => null,
    };

    public static object? Load(string path)
    {
        if (Made.TryGetValue(path, out var asset))
            return asset;

        if (!Makers.TryGetValue(path, out var make))
            return null;

        Released.Remove(path, out var released);
        return Made[path] = released?.Target ?? make();
    }

    /// <summary>Lets go of what has been made. Whatever is still in use elsewhere is found again, not remade.</summary>
    public static void ReleaseUnused()
    {
        foreach (var path in Made.Keys.ToArray())
            Release(path);
    }

    /// <summary>Like <see cref="ReleaseUnused"/>, for one asset.</summary>
    public static void Release(string path)
    {
        if (Made.Remove(path, out var asset))
            Released[path] = new WeakReference(asset);
    }

    internal static void Reset()
    {
        Makers.Clear();
        Made.Clear();
        Released.Clear();
    }
}
