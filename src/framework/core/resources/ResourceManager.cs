namespace Brenn;

/// <summary>Loads assets by path or out of bundles, and keeps each while its loads outnumber its unloads.</summary>
public sealed class ResourceManager : GameFrameworkComponent
{
    private const string PoolGroupName = "ResourcesManager";

    private readonly Dictionary<string, object> k_ResourceCache = [];
    private readonly Dictionary<string, int> k_ReferenceCount = [];

    // Kept from the moment the opening starts, so that loads at the same time share it.
    private readonly Dictionary<string, Task<Bundle?>> k_BundleCache = [];

    public override void OnInit() { }

    /// <param name="path">The asset's path.</param>
    /// <param name="usePool">Gives, now and at later loads, one pooled instance of the template in its place.</param>
    /// <exception cref="InvalidCastException">The path is already loaded as another type.</exception>
    public T? Load<T>(string path, bool usePool = false) where T : class
    {
        if (k_ResourceCache.TryGetValue(path, out var cached))
            return Retain(path, (T)cached);

        var resource = Assets.Load<T>(path);
        if (usePool && resource is SceneItem template)
            resource = Main.Pool.Spawn(PoolGroupName, template, Transform) as T;

        if (resource is not null)
            return Retain(path, resource);

        Logg.LogError($"Resource not found at path: {path}");
        return null;
    }

    /// <summary>A copy of the template at the path. Each call counts as a load.</summary>
    public T? Spawn<T>(string path, bool usePool = false) where T : SceneItem
    {
        if (Load<T>(path) is { } template)
            return usePool ? Main.Pool.Spawn(PoolGroupName, template, Transform) : Template.Copy(template);

        Logg.LogError($"Failed to spawn resource at path: {path}");
        return null;
    }

    /// <summary>A routine for the caller to run. The asset's key is the bundle's path, a slash and its name.</summary>
    public IEnumerator<Wait> LoadAssetFromBundle<T>(string bundlePath, string assetName, Action<T?>? onLoaded)
        where T : class
    {
        if (!k_BundleCache.TryGetValue(bundlePath, out var opening))
            k_BundleCache[bundlePath] = opening = Bundle.OpenInBackground(bundlePath);

        yield return Wait.For(opening);

        if (opening.Result is not { } bundle)
        {
            k_BundleCache.Remove(bundlePath);
            Logg.LogError($"Failed to load asset bundle from path: {bundlePath}");
            onLoaded?.Invoke(null);
            yield break;
        }

        var loading = bundle.LoadInBackground<T>(assetName);
        yield return Wait.For(loading);

        var key = $"{bundlePath}/{assetName}";
        var asset = k_ResourceCache.GetValueOrDefault(key) as T ?? loading.Result;
        if (asset is not null)
            Retain(key, asset);

        onLoaded?.Invoke(asset);
    }

    public void Unload(string path)
    {
        if (k_ReferenceCount.ContainsKey(path) && --k_ReferenceCount[path] <= 0)
            Release(path);
    }

    public void UnloadBundle(string bundlePath, bool unloadAllLoadedObjects = false)
    {
        if (!k_BundleCache.Remove(bundlePath, out var opening))
            return;

        opening.ContinueWith(static opened => opened.Result?.Dispose(), TaskContinuationOptions.ExecuteSynchronously);
        if (!unloadAllLoadedObjects)
            return;

        foreach (var key in k_ResourceCache.Keys.ToArray())
        {
            if (key.StartsWith($"{bundlePath}/", StringComparison.Ordinal))
                Release(key);
        }
    }

    /// <summary>Unloads every asset and bundle, whatever the counts say.</summary>
    public void ClearCache()
    {
        foreach (var key in k_ResourceCache.Keys.ToArray())
            Release(key);

        CloseBundles();
    }

    internal int CountOf(string key) => k_ReferenceCount.GetValueOrDefault(key);

    protected override void OnDestroyed()
    {
        CloseBundles();
        base.OnDestroyed();
    }

    private T Retain<T>(string key, T resource) where T : class
    {
        k_ResourceCache[key] = resource;
        k_ReferenceCount[key] = CountOf(key) + 1;
        return resource;
    }

    private void Release(string key)
    {
        k_ReferenceCount.Remove(key);
        k_ResourceCache.Remove(key, out var resource);
        Assets.Release(key);

        // Templates are in no scene, so this is the instance that a pooled load handed out.
        if (resource is SceneItem { Transform.Owner.Scene: not null } instance)
            Main.Pool.Despawn(instance);
    }

    private void CloseBundles()
    {
        foreach (var bundlePath in k_BundleCache.Keys.ToArray())
            UnloadBundle(bundlePath);
    }
}
