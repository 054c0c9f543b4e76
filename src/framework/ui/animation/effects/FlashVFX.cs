namespace Frell;

/// <summary>Draws a sprite with another material for a moment.</summary>
public sealed class FlashVFX : Component
{
    /// <summary>The sprite of its own object when unset.</summary>
    public SpriteRenderer? spriteRenderer;

    public Material? flashMaterial;

    /// <summary>In seconds.</summary>
    public float duration;

    private Material? originalMaterial;
    private Tween? _flash;

    public float Duration => duration;

    /// <summary>Starts a flash, or starts the running one's time again.</summary>
    public void Flash()
    {
        spriteRenderer ??= Find<SpriteRenderer>();
        if (spriteRenderer is null)
            return;

        EndFlash();
        originalMaterial = spriteRenderer.Material;
        spriteRenderer.Material = flashMaterial;
        _flash = Tween.After(duration, EndFlash).For(this);
    }

    protected override void OnDisabled() => EndFlash();

    private void EndFlash()
    {
        if (_flash is null)
            return;

        _flash.Kill();
        _flash = null;
        spriteRenderer?.Material = originalMaterial;
    }
}
