/*
 * Keeps static lists in the order things were enabled: cameras and bends add themselves when
 * enabled and leave when disabled, so the last entry is the newest.
 */
using System.Runtime.InteropServices;

namespace KerbRush.Host;

/// <summary>Everything that is there to be drawn: the enabled renderers, lights, cameras and surroundings.</summary>
public static class Stage
{
    internal static readonly List<Renderer> EnabledRenderers = [];
    internal static readonly List<Light> EnabledLights = [];
    internal static readonly List<Camera> EnabledCameras = [];
    internal static readonly List<Atmosphere> EnabledAtmospheres = [];
    internal static readonly List<BentWorld> EnabledBends = [];
    internal static readonly List<MirrorFloor> EnabledMirrors = [];

    /// <summary>
    /// A view straight into the list's own storage, without a copy: nothing may be enabled or
    /// disabled while a caller still holds the span.
    /// </summary>
    public static ReadOnlySpan<Renderer> Renderers => CollectionsMarshal.AsSpan(EnabledRenderers);

    public static ReadOnlySpan<Light> Lights => CollectionsMarshal.AsSpan(EnabledLights);

    public static Atmosphere? Atmosphere => Newest(EnabledAtmospheres);

    public static BentWorld? Bend => Newest(EnabledBends);

    public static MirrorFloor? Mirror => Newest(EnabledMirrors);

    internal static void Reset()
    {
        EnabledRenderers.Clear();
        EnabledLights.Clear();
        EnabledCameras.Clear();
        EnabledAtmospheres.Clear();
        EnabledBends.Clear();
        EnabledMirrors.Clear();
        // Also forgets the cached level, so that it is next read from the preferences.
        Quality.Reset();
    }

    /// <summary>
    /// With A then B enabled this gives B; once B is disabled, A takes over again.
    /// </summary>
    private static T? Newest<T>(List<T> enabled)
        where T : class => enabled.Count > 0 ? enabled[^1] : null;
}
