namespace Brenn;

/// <summary>An asset with a shared instance: the one registered under its class name.</summary>
public abstract class SingletonAsset<T> : Asset where T : Asset
{
    /// <summary>Reading it before the asset is registered is a fault: an empty one made in its place would hide
    /// every value the real one holds.</summary>
    public static T Instance => Assets.Load<T>(typeof(T).Name) ?? throw new InvalidOperationException(
        $"No asset {typeof(T).Name} is registered: register it before it is read.");
}
