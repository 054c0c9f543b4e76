/*
 * Builds each solid together with its mirror image, turned and moved away from the origin, and
 * checks the enclosed volume and the direction of the normals from the finished triangles. A
 * second test checks which axis each extrusion gives to the outline's two coordinates.
 */
namespace KerbRush.Content.Tests;

/// <summary>Shapes come out closed and facing outward, wherever they are placed.</summary>
public sealed class MeshBuilderTests
{
    /// <summary>
    /// A two by two square without one unit corner has an area of 3, so an extrusion over a length
    /// of 2 encloses 6.
    /// </summary>
    private static readonly Vector2[] LetterL = Outline.Of((0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 0));

    /// <summary>
    /// The round volumes follow from the sizes: the cone has π · 1² · 3 / 3 = π, and the ellipsoid
    /// 4/3 · π · 1 · 1 · 3 = 4π.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> Solids = new()
    {
        ["box"] = (builder => builder.Box(Vector3.One, new Vector3(1, 2, 3)), 6),
        ["soft box"] = (builder => builder.SoftBox(Vector3.One, new Vector3(1, 2, 3), 0.02f), 6),
        ["hollow extrusion"] = (builder => builder.Extrude(LetterL, 2, 0), 6),
        ["extrusion across"] = (builder => builder.ExtrudeAcross(LetterL, 0, 2), 6),
        ["extrusion up"] = (builder => builder.ExtrudeUp(LetterL, 0, 2), 6),
        ["cone"] = (builder => builder.Cylinder(Vector3.One, 1, 3, sides: 48, topRadius: 0), MathF.PI),
        ["ellipsoid"] = (builder => builder.Ellipsoid(Vector3.One, new Vector3(1, 1, 3), sides: 48), 4 * MathF.PI),
        ["upright tube"] = (builder => builder.Tube([Vector3.Zero, Vector3.UnitY], 1, 48, hasCaps: true), MathF.PI),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_and_its_mirror_image_enclose_their_volume_and_face_outward(string name)
    {
        var (add, expected) = Solids[name];
        var builder = new MeshBuilder();
        using (builder.At(new Vector3(3, -2, 1), yaw: 40))
            builder.BothSides(() => add(builder));

        var mesh = builder.ToMesh();
        var volume = 0f;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var a = mesh.Vertices[mesh.Indices[i]];
            var front = Vector3.Cross(
                mesh.Vertices[mesh.Indices[i + 1]].Position - a.Position,
                mesh.Vertices[mesh.Indices[i + 2]].Position - a.Position);

            // Each triangle adds the signed volume of its tetrahedron with the origin. Faces
            // turned inward subtract, so a mirror image with the wrong winding would cancel its
            // twin.
            volume += Vector3.Dot(a.Position, front) / 6;
            Assert.True(Vector3.Dot(a.Normal, front) >= 0, "A normal points away from its face's front.");
        }

        // The sum holds two copies. Flat sides cut inside a true curve, so more room is left below
        // than above.
        Assert.InRange(volume / 2, expected * 0.98f, expected * 1.001f);
    }

    [Fact]
    public void Side_views_and_plans_keep_their_axes()
    {
        // The rectangle spans 1 to 2 and 3 to 4, and the extrusion 5 to 6; three different centres
        // reveal any swapped axes.
        var outline = Outline.Rectangle(1, 3, 2, 4);

        var across = new MeshBuilder().ExtrudeAcross(outline, 5, 6).ToMesh().Bounds;
        var up = new MeshBuilder().ExtrudeUp(outline, 5, 6).ToMesh().Bounds;

        Assert.True(Vector3.Distance(new Vector3(5.5f, 3.5f, 1.5f), across.Centre) < 1e-3f);
        Assert.True(Vector3.Distance(new Vector3(1.5f, 5.5f, 3.5f), up.Centre) < 1e-3f);
    }
}
