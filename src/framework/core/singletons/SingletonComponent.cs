namespace Brenn;

/// <summary>A component with a shared instance: the one in the loaded scenes or, without one, a new one.</summary>
public abstract class SingletonComponent<T> : Component where T : Component
{
    private static T? instance;

    public static T Instance => instance = instance.IfAlive() ?? Scenes.FindFirst<T>() ?? Create();

    private static T Create() => (T)SceneObject.Create(typeof(T).Name).Add(typeof(T));
}
