namespace KerbRush.Content;

/// <summary>
/// A brake caliper, modelled like the wheels: facing right, for a tire with a radius of 1. It sits in the rim's dish,
/// behind the spokes, clasping the rear of the disc from above.
/// </summary>
internal static class Calipers
{
    /// <summary>How far from the top of the wheel toward its rear the caliper sits, in degrees.</summary>
    private const float AngleFromTop = 50;

    /// <summary>The middle of the caliper: out from the dish's back, and along the wheel's radius.</summary>
    private static readonly Vector3 Centre = new(0.225f, 0.4f, 0);

    /// <summary>Across the wheel, along its radius, and round it.</summary>
    private static readonly Vector3 Size = new(0.09f, 0.2f, 0.36f);

    private const float Bevel = 0.03f;

    private static readonly Surface Paint = Surface.Glossy(0xE5243B);

    private static readonly Lazy<Mesh> Right = new(() => Build(AngleFromTop));
    private static readonly Lazy<Mesh> Left = new(() => Build(-AngleFromTop));

    /// <summary>
    /// A left wheel is the right one turned round, which would bring the caliper to the front; its own is mirrored.
    /// </summary>
    public static Mesh For(bool isLeft) => isLeft ? Left.Value : Right.Value;

    private static Mesh Build(float degreesToRear)
    {
        var builder = new MeshBuilder().Use(Paint);
        var round = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -degreesToRear * Maths.RadiansPerDegree);
        using (builder.At(Vector3.Zero, round))
            builder.SoftBox(Centre, Size, Bevel);

        return builder.ToMesh();
    }
}
