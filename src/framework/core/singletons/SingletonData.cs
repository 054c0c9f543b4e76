namespace Brenn;

/// <summary>A plain object with a shared instance, made on first use.</summary>
public abstract class SingletonData<T> where T : class, new()
{
    private static T? instance;

    public static T Instance => instance ??= new T();
}
