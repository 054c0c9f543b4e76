namespace Brenn;

/// <summary>A plain object with a shared instance, made with its class, so that reading it never makes one.</summary>
public abstract class SingletonData<T> where T : class, new()
{
    public static T Instance { get; } = new();
}
