/*
 * Makes the wheel in two forms: a lathed mesh, built once and shared, and a few flat faces for the
 * far models. HeavyBody.Model calls AddFar after the far body is built, while users of Mesh must
 * scale it by their wheel's radius.
 */
namespace KerbRush.Content;

/// <summary>The plain wheel that all traffic rolls on.</summary>
internal static class TrafficWheel
{
    private const int Sides = 14;

    /// <summary>With a radius of 1, facing right.</summary>
    public static Mesh Mesh { get; } = Build();

    /// <summary>Adds the dark blocks that stand for wheels far away.</summary>
    public static void AddFar(Bodywork work, float halfWidth, float radius, params float[] axles)
    {
        // The outer face stands 0.005 beyond the body's side, so the two never share a plane.
        var (inner, outer) = (halfWidth - 0.3f, halfWidth + 0.005f);
        foreach (var z in axles)
        {
            var side = Outline.Circle(z, radius * 0.95f, radius * 1.05f, sides: 6);
            var across = Vector3.UnitX * (outer - inner) / 2;
            var middle = new Vector3((inner + outer) / 2, radius * 0.6f, z);
            // The corners are reversed so that the face looks outward. The two panels stand half a
            // radius before and behind the axle, and the negated across turns the second to face
            // the other way.
            work.Half.Use(Trims.Underside)
                .Polygon([.. Enumerable.Reverse(side).Select(corner => new Vector3(outer, corner.Y, corner.X))])
                .Panel(middle - Vector3.UnitZ * radius / 2, across, Vector3.UnitY * middle.Y)
                .Panel(middle + Vector3.UnitZ * radius / 2, -across, Vector3.UnitY * middle.Y);
        }
    }

    private static Mesh Build()
    {
        const float Side = TireCatalogue.HalfWidth;
        var builder = new MeshBuilder();
        var profile = Outline.Of(
            (0, -Side), (1, -Side), (1, Side - 0.08f), (0.68f, Side), (0.54f, Side), (0, Side + 0.03f));

        // The profile's six points give five bands: 0 to 2 are the tyre, 3 the rim's edge and 4
        // the disc, whose sides alternate dark and light. Sides must be even, or two dark sides
        // would meet at the join.
        using (builder.At(Vector3.Zero, RimCatalogue.AxleAlongX))
        {
            builder.Lathe(profile, Sides, 45, (band, side) => band switch
            {
                < 3 => Trims.Rubber,
                4 when side % 2 == 0 => Surface.Matte(0x70767F),
                _ => Surface.Matte(0xC4C9D0),
            });
        }

        return builder.ToMesh();
    }
}
