/*
 * Turns a centre and a size into one solver box, rebuilt once either is set or the world scale
 * changes.
 */
using Jitter2.Collision.Shapes;

namespace KerbRush.Host;

/// <summary>A box along the transform's axes.</summary>
public sealed class BoxCollider : Collider
{
    private const float ThinnestSide = 0.001f;

    public Vector3 Centre
    {
        get;
        set
        {
            field = value;
            MarkShapesStale();
        }
    }

    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            MarkShapesStale();
        }
    } = Vector3.One;

    private protected override ColliderShape[] BuildShapes(Vector3 scale)
    {
        // Abs undoes mirroring, and a flat (2, 0, 2) becomes (2, 0.001, 2).
        var size = Vector3.Max(Vector3.Abs(Size * scale), new Vector3(ThinnestSide));
        return [ShapeOf(new BoxShape(size), Centre * scale)];
    }
}
