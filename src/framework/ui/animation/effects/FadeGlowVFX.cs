namespace Frell;

/// <summary>Lets a sprite's alpha glow between the middle of a range and its top.</summary>
public sealed class FadeGlowVFX : Component
{
    /// <summary>Radians a second.</summary>
    public float speed = 0.2f;

    public float from;
    public float to = 1;
    public SpriteRenderer? sr;

    private float _restAlpha;

    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;

    protected override void OnEnabled() => _restAlpha = sr?.Colour.A ?? 1;

    protected override void OnFrame() => SetAlpha(Remap(Math.Abs(MathF.Sin(Clock.Time * speed)), -1, 1, from, to));

    protected override void OnDisabled() => SetAlpha(_restAlpha);

    private void SetAlpha(float alpha) => sr?.Colour = sr.Colour.WithAlpha(alpha);
}
