/*
 * Hands out copies of templates and takes them back for reuse. A spawn finds the pool under its
 * group and template or makes one, takes an item from it, activates it and records it in
 * k_InstanceLookup. Despawn finds the way back through that record, so an instance without one is
 * not returned to a pool. Destroying a pool's objects therefore drops their records too.
 */
using Pool = Brenn.ObjectPool<KerbRush.Host.SceneItem>;

namespace Brenn;

/// <summary>Keeps copies of templates for reuse, in one pool for each group name and template.</summary>
public sealed partial class PoolManager : GameFrameworkComponent
{
    /// <summary>
    /// By group name, then by template, so one template used in two groups has two separate pools.
    /// </summary>
    private readonly Dictionary<string, Dictionary<SceneItem, Pool>> k_GroupTemplateLookup = [];
    private readonly Dictionary<SceneItem, Pool> k_InstanceLookup = [];

    public override void OnInit() { }

    public bool HasGroup(string group) => k_GroupTemplateLookup.ContainsKey(group);

    /// <summary>An active instance at the world's origin.</summary>
    public T? Spawn<T>(string group, T template, Transform? parent = null) where T : SceneItem =>
        Spawn(group, template, parent, Vector3.Zero, Quaternion.Identity);

    public T? Spawn<T>(string group, T template, Transform? parent, Transform reference) where T : SceneItem =>
        Spawn(group, template, parent, reference.Position, reference.Rotation);

    public T? Spawn<T>(string group, T template, Transform? parent, Vector3 position) where T : SceneItem =>
        Spawn(group, template, parent, position, Quaternion.Identity);

    public T? Spawn<T>(string group, T template, Transform? parent, Vector3 position, Quaternion rotation)
        where T : SceneItem
    {
        // A new pool starts with one copy and grows by one whenever all are in use. The pose is
        // set last, when the instance is already active and has its parent.
        var instance = Spawn(group, template, parent, size: 1);
        instance?.Transform.SetPose(position, rotation);
        return instance;
    }

    /// <summary>An active instance, wherever it last was. The size counts only when the pool is new.</summary>
    public T? Spawn<T>(string group, T template, Transform? parent, int size) where T : SceneItem
    {
        // An existing pool is used whatever the size, even 0, because only WarmPool checks it.
        if ((FindPool(group, template) ?? WarmPool(group, template, parent, size)) is not { } pool)
            return null;

        var instance = pool.GetItem() as T;
        // Null if the template was gone when the pool tried to copy it; not alive if the object
        // was destroyed while it lay in the pool.
        if (!instance.IsAlive())
        {
            Logg.LogError($"Object from pool is null or destroyed. Group: {group}, Template: {template.Name}");
            return null;
        }

        instance.Transform.Owner.SetActive(true);
        instance.Transform.SetParent(parent.IfAlive());
        if (!k_InstanceLookup.TryAdd(instance, pool))
            Logg.LogWarning($"This object pool already contains the item provided: {instance}");

        return instance;
    }

    public void Preload(string group, SceneItem template, Transform? parent, int size) =>
        WarmPool(group, template, parent, size);

    /// <summary>Takes an item for good: it is neither activated nor can it be despawned.</summary>
    public T? Query<T>(string group, T template) where T : SceneItem => FindPool(group, template)?.GetItem() as T;

    public void DestroyAllInGroup(string group)
    {
        if (!k_GroupTemplateLookup.Remove(group, out var pools))
            return;

        foreach (var pool in pools.Values)
            DestroyItemsOf(pool);
    }

    public void DestroyAllGroups()
    {
        // This walks the groups, so it must run before they are cleared, or their objects would
        // never be reached.
        CleanAllDestroyedInPools();
        k_GroupTemplateLookup.Clear();
    }

    /// <summary>Destroys every pooled object. The groups and their empty pools stay.</summary>
    public void CleanAllDestroyedInPools()
    {
        foreach (var pool in k_GroupTemplateLookup.Values.SelectMany(pools => pools.Values))
            DestroyItemsOf(pool);
    }

    private Pool? FindPool(string group, SceneItem template) =>
        k_GroupTemplateLookup.GetValueOrDefault(group)?.GetValueOrDefault(template);

    private Pool? WarmPool(string group, SceneItem template, Transform? parent, int size)
    {
        if (FindPool(group, template) is not null)
        {
            Logg.LogError($"Pool for template '{template.Name}' in group '{group}' has already been created.");
            return null;
        }

        if (size <= 0)
        {
            Logg.LogError("Pool size must be greater than 0.");
            return null;
        }

        // The constructor makes the copies at once: size 3 gives three, and a fourth spawn with
        // all three in use adds one more. The factory keeps this first parent for later copies
        // too, though Spawn then moves each to its own.
        var pool = new Pool(() => InstantiateTemplate(template, parent), size);
        k_GroupTemplateLookup.TryAdd(group, []);
        return k_GroupTemplateLookup[group][template] = pool;
    }

    private static SceneItem? InstantiateTemplate(SceneItem template, Transform? parent) =>
        template.IsAlive() ? Template.Copy(template, parent.IfAlive()) : null;

    private void DestroyItemsOf(Pool pool)
    {
        // Without this, the lookup would keep destroyed objects, and DespawnAllActive would go on
        // to handle them.
        foreach (var instance in SpawnedFrom(pool))
            k_InstanceLookup.Remove(instance);

        pool.DestroyAndClean();
    }

    /// <summary>
    /// An array rather than a live query, so that callers can remove records while they walk it.
    /// </summary>
    private SceneItem[] SpawnedFrom(Pool pool) =>
        [.. k_InstanceLookup.Where(entry => entry.Value == pool).Select(entry => entry.Key)];
}
