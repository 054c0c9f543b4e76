using System.Runtime.CompilerServices;

namespace KerbRush.Host;

/// <summary>The six planes that enclose what a camera sees.</summary>
public readonly struct Frustum
{
    private readonly Planes _planes;

    /// <param name="viewProjection">Takes the world to clip space, with depth from 0 to 1.</param>
    public Frustum(Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        _planes[0] = columns.W + columns.X;
        _planes[1] = columns.W - columns.X;
        _planes[2] = columns.W + columns.Y;
        _planes[3] = columns.W - columns.Y;
        _planes[4] = columns.Z;
        _planes[5] = columns.W - columns.Z;
    }

    public bool Contains(Vector3 point) => Intersects(new Bounds(point, Vector3.Zero));

    /// <summary>False only when the box lies wholly outside one of the planes.</summary>
    public bool Intersects(Bounds box)
    {
        var centre = new Vector4(box.Centre, 1);
        var halfSize = box.Size / 2;
        foreach (var plane in _planes)
        {
            if (Vector4.Dot(plane, centre) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), halfSize) < 0)
                return false;
        }

        return true;
    }

    /// <summary>Each plane's inward normal and its distance.</summary>
    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 _first;
    }
}
