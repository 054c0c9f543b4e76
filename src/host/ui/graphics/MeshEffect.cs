namespace KerbRush.Host;

/// <summary>Changes the mesh of the graphic on its object each time that is rebuilt, in component order.</summary>
public abstract class MeshEffect : Component
{
    public Graphic? Graphic => Find<Graphic>();

    public abstract void ModifyMesh(UiMesh mesh);

    protected override void OnEnabled() => Graphic?.MarkMeshDirty();

    protected override void OnDisabled() => Graphic?.MarkMeshDirty();
}
