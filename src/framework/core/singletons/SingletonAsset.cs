namespace Brenn;

/// <summary>An asset with a shared instance: the one registered under its class name, or else an empty one.</summary>
public abstract class SingletonAsset<T> : Asset where T : Asset, new()
{
    private static T? instance;

    public static T Instance => Assets.Load<T>(typeof(T).Name) ?? (instance ??= CreateEmpty());

    private static T CreateEmpty()
    {
        Log.Info($"Creating Resources/{typeof(T).Name}.asset");
        return new T { Name = typeof(T).Name };
    }
}
