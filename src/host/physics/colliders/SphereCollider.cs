/*
 * Turns a centre and a radius into one solver sphere, rebuilt once either is set or the world
 * scale changes.
 */
using Jitter2.Collision.Shapes;

namespace KerbRush.Host;

/// <summary>A ball, sized by the transform's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    private const float SmallestRadius = 0.001f;

    public Vector3 Centre
    {
        get;
        set
        {
            field = value;
            MarkShapesStale();
        }
    }

    public float Radius
    {
        get;
        set
        {
            field = value;
            MarkShapesStale();
        }
    } = 0.5f;

    private protected override ColliderShape[] BuildShapes(Vector3 scale)
    {
        var size = Vector3.Abs(scale);
        // A sphere cannot stretch per axis: radius 0.5 at scale (1, -3, 2) gives 1.5.
        float radius = Radius * MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        return [ShapeOf(new SphereShape(MathF.Max(radius, SmallestRadius)), Centre * scale)];
    }
}
