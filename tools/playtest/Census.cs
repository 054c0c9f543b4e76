using KerbRush.Desktop;
using KerbRush.Game;

namespace KerbRush.Playtest;

/// <summary>Counts what must not pile up over a long launch, for scripts to print and compare.</summary>
internal static class Census
{
    private const float NearTrafficMetres = 150;

    public static GameWindow? Window { get; set; }

    public static int Objects => Scenes.FindAll<Transform>(includeInactive: true).Length;

    public static int SoundSources => Scenes.FindAll<SoundSource>(includeInactive: true).Length;

    /// <summary>Meshes and textures on the graphics card.</summary>
    public static int GpuResources => Window?.GpuResources ?? 0;

    /// <summary>What is left after a full collection, so never read it during a measurement.</summary>
    public static long HeapMb => GC.GetTotalMemory(forceFullCollection: true) >> 20;

    /// <summary>Live traffic cars on the stretch that the player sees well, just ahead of their car.</summary>
    public static int TrafficAhead => TrafficGapsAhead().Count(ahead => ahead <= NearTrafficMetres);

    /// <summary>Metres from the player's car to the nearest live traffic car ahead; infinite for none.</summary>
    public static float NearestTrafficAhead => TrafficGapsAhead().DefaultIfEmpty(float.PositiveInfinity).Min();

    private static IEnumerable<float> TrafficGapsAhead()
    {
        if (KR_GamePlayManager.Instance?.player?.Transform.Position.Z is not { } playerZ
            || KR_TrafficManager.Existing is not { SpawnedTrafficCars: var traffic })
            return [];

        return traffic.Where(car => car.Owner.IsActive)
            .Select(car => car.Transform.Position.Z - playerZ)
            .Where(ahead => ahead >= 0);
    }

    public static string All =>
        $"heap {HeapMb} MB, process {Environment.WorkingSet >> 20} MB, {Objects} objects, {Tween.LiveCount} tweens, "
        + $"{SoundSources} sound sources, {GpuResources} GPU resources";
}
