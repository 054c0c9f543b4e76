namespace KerbRush.Host;

/// <summary>The short way to put a mesh into an object tree.</summary>
public static class MeshObjects
{
    /// <summary>Adds a child that draws the mesh, with one material for each of its parts.</summary>
    public static MeshRenderer AddMesh(this SceneObject parent, string name, Mesh mesh, params Material[] materials) =>
        parent.AddChild(name).Add<MeshRenderer>(renderer =>
        {
            renderer.Mesh = mesh;
            renderer.Materials = materials;
        });
}
