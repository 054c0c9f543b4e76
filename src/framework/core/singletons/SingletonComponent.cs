namespace Brenn;

/// <summary>A component of which the loaded scenes hold one. It is placed where its scene is built: reading it never
/// makes one, as a copy made on demand would hold none of what the scene's outline gives the real one.</summary>
public abstract class SingletonComponent<T> : Component where T : Component
{
    private static T? instance;

    /// <summary>The one in the loaded scenes. Reading it while there is none is a fault of the caller's scene.</summary>
    public static T Instance => Existing ?? throw new InvalidOperationException(
        $"There is no {typeof(T).Name} in the loaded scenes: the scene that needs one adds it where it is built.");

    /// <summary>The one in the loaded scenes, or null, for a caller that also runs where there is none.</summary>
    public static T? Existing => instance = instance.IfAlive() ?? Scenes.FindFirst<T>();
}
