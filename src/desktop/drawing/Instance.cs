using System.Runtime.InteropServices;

namespace KerbRush.Desktop;

/// <summary>What may differ between the copies of a mesh in one draw call: its place and its colours.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct Instance
{
    private readonly Vector4 _toWorldX;
    private readonly Vector4 _toWorldY;
    private readonly Vector4 _toWorldZ;
    private readonly Colour _tint;
    private readonly Colour _paint;
    private readonly Colour _emission;

    public Instance(in Matrix4x4 world, Material material, Colour tint)
    {
        var columns = Matrix4x4.Transpose(world);
        (_toWorldX, _toWorldY, _toWorldZ) = (columns.X, columns.Y, columns.Z);
        _tint = material.Colour * tint;
        _paint = material.PaintColour;
        _emission = material.HasKeyword(MaterialProperty.EmissionKeyword) ? material.Emission : Colour.Black;
    }
}
