using System.Runtime.InteropServices;

namespace KerbRush.Host;

/// <summary>One corner of a mesh, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct MeshVertex(Vector3 position, Vector3 normal, Colour colour, Vector2 uv = default, Finish finish = default)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Colour Colour = colour;

    /// <summary>Texture coordinates; v = 0 is the texture's first row.</summary>
    public Vector2 Uv = uv;

    public Finish Finish = finish;
}
