namespace KerbRush.Game;

/// <summary>Drives the slanted wipe of its graphic, on a copy of the material so that no other is touched.</summary>
public sealed class UIMaskShaderFillController : Component
{
    public float fillValue = 0.5f;
    public float topValue = 0.8f;
    public float downValue = 0.2f;

    private Material? runtimeMaterial;
    private Graphic? graphicComponent;

    public void SetFill(float fill, float top, float down)
    {
        fillValue = Maths.Clamp01(fill);
        topValue = Maths.Clamp01(top);
        downValue = Maths.Clamp01(down);
        ApplyValues();
    }

    /// <summary>Call it again after giving the graphic another material.</summary>
    public void TakeMaterial()
    {
        graphicComponent = Find<Graphic>();
        if (graphicComponent is not null)
            graphicComponent.Material = runtimeMaterial = graphicComponent.Material?.Copy() ?? new Material();
    }

    protected override void OnCreated() => TakeMaterial();

    protected override void OnFrame() => ApplyValues();

    private void ApplyValues()
    {
        runtimeMaterial?.SetFloat(MaterialProperty.WipeFill, fillValue);
        runtimeMaterial?.SetFloat(MaterialProperty.WipeTop, topValue);
        runtimeMaterial?.SetFloat(MaterialProperty.WipeBottom, downValue);
    }
}
