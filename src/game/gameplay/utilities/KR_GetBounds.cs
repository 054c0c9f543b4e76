namespace KerbRush.Game;

/// <summary>Measures what an object and its children draw, in world space, particles left out.</summary>
public sealed class KR_GetBounds : Component
{
    /// <summary>The box always holds the world's origin, so measure an object while it stands there.</summary>
    public static Bounds GetBounds(Transform root) =>
        Around(default, Solids(root).Where(renderer => renderer.Owner.Layer != RaceLayers.LookAhead));

    /// <summary>The box always holds the world's origin, so measure an object while it stands there.</summary>
    public static Vector3 GetBoundsSize(Transform root) => Around(default, Solids(root)).Size;

    public static Vector3 GetBoundsCenter(Transform root) =>
        Solids(root) is [var first, .. var others] ? Around(first.Bounds, others).Centre : Vector3.Zero;

    private static Renderer[] Solids(Transform root) =>
        [.. root.FindAllInChildren<Renderer>().Where(renderer => renderer is not ParticleEmitter)];

    private static Bounds Around(Bounds start, IEnumerable<Renderer> renderers) =>
        renderers.Aggregate(start, (bounds, renderer) => bounds.Including(renderer.Bounds));
}
