namespace Brenn;

// The ways back into a pool.
public sealed partial class PoolManager
{
    private readonly List<DelayedDespawn> _delayed = [];

    /// <summary>Deactivates and releases an instance. It must be the very value that the spawn returned.</summary>
    public void Despawn(SceneItem? instance)
    {
        if (instance is null)
            return;

        instance.Transform.Owner.SetActive(false);
        if (!k_InstanceLookup.Remove(instance, out var pool))
            Logg.LogWarning($"{instance} not found in any pool.");
        else if (instance.IsAlive())
            pool.ReleaseItem(instance);
    }

    /// <summary>Despawns after a delay in seconds, even if it was despawned and spawned again meanwhile.</summary>
    public void Despawn(SceneItem? instance, float delay, bool unscaleTime = false)
    {
        if (instance is null)
            return;

        _delayed.Add(new DelayedDespawn(instance, Now(unscaleTime) + delay, unscaleTime));
        Enabled = true;
    }

    public void DespawnAllInGroup(string group)
    {
        if (k_GroupTemplateLookup.TryGetValue(group, out var pools))
            DespawnEach([.. pools.Values.SelectMany(SpawnedFrom)]);
    }

    public void DespawnAllActive() => DespawnEach([.. k_InstanceLookup.Keys]);

    protected override void OnFrame()
    {
        for (var i = 0; i < _delayed.Count; i++)
        {
            var (instance, due, isUnscaled) = _delayed[i];
            if (Now(isUnscaled) < due)
                continue;

            _delayed.RemoveAt(i--);
            if (instance.IsAlive())
                Despawn(instance);
            else
                k_InstanceLookup.Remove(instance);
        }

        Enabled = _delayed.Count > 0;
    }

    private static float Now(bool isUnscaled) => isUnscaled ? Clock.RealTime : Clock.Time;

    private void DespawnEach(SceneItem[] instances)
    {
        foreach (var instance in instances)
            Despawn(instance);
    }

    /// <summary>An instance and the time at which it goes back.</summary>
    private readonly record struct DelayedDespawn(SceneItem Instance, float Due, bool IsUnscaled);
}
