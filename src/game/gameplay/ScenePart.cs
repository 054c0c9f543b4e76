namespace KerbRush.Game;

/// <summary>A component of which a scene has one at most, found on first use and forgotten with its scene.</summary>
public abstract class ScenePart<T> : Component where T : ScenePart<T>, new()
{
    private static T? _instance;

    /// <summary>The scene's one, or null in a scene that has none.</summary>
    public static T? Existing => _instance.IsAlive() ? _instance : _instance = Scenes.FindFirst<T>();

    protected static T ExistingOrNew => Existing ?? (_instance = SceneObject.Create(typeof(T).Name).Add<T>());
}
