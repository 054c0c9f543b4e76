using KerbRush.Desktop;

namespace KerbRush.Playtest;

/// <summary>Counts what must not pile up over a long launch, for scripts to print and compare.</summary>
internal static class Census
{
    public static GameWindow? Window { get; set; }

    public static int Objects => Scenes.FindAll<Transform>(includeInactive: true).Length;

    public static int SoundSources => Scenes.FindAll<SoundSource>(includeInactive: true).Length;

    /// <summary>Meshes and textures on the graphics card.</summary>
    public static int GpuResources => Window?.GpuResources ?? 0;

    /// <summary>What is left after a full collection, so never read it during a measurement.</summary>
    public static long HeapMb => GC.GetTotalMemory(forceFullCollection: true) >> 20;

    public static string All =>
        $"heap {HeapMb} MB, process {Environment.WorkingSet >> 20} MB, {Objects} objects, {Tween.LiveCount} tweens, "
        + $"{SoundSources} sound sources, {GpuResources} GPU resources";
}
