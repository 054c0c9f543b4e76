namespace KerbRush.Content.Tests;

/// <summary>Thin scenery can be widened along its normals without coming apart.</summary>
public sealed class SceneryShapeTests
{
    /// <summary>
    /// The middle line of each rod, upright like a hanger or bent like a lamp post and its arm, and how closely its
    /// normals must point away from it. Flat faces would be 30 degrees off; at a bend, the normals of each length are
    /// square to that length, and so lean along the rod by up to half the bend.
    /// </summary>
    public static TheoryData<string, Vector3[], float> Rods => new()
    {
        { "strand", [new(9, 0, 4), new(9, 30, 4)], 0.999f },
        { "tube", [new(8.2f, -0.3f, 4), new(8.2f, 7.6f, 4), new(7.5f, 8.8f, 4), new(5, 9.2f, 4)], 0.95f },
    };

    [Theory]
    [MemberData(nameof(Rods))]
    public void A_rod_and_its_mirror_image_have_normals_straight_out_from_their_middles(
        string shape, Vector3[] middle, float leastAlong)
    {
        var builder = new MeshBuilder();
        builder.BothSides(() => _ = shape == "strand"
            ? builder.Strand(middle[0], 0.2f, middle[^1].Y)
            : builder.Tube(middle, 0.1f, sides: 6));

        var mesh = builder.ToMesh();
        Assert.NotEqual(0, mesh.Vertices.Length);
        foreach (var vertex in mesh.Vertices)
        {
            // Each ring of the rod goes round one point of its middle line, or of that line's mirror image.
            var side = MathF.Sign(vertex.Position.X);
            var centre = middle.Select(point => point with { X = side * point.X })
                .MinBy(point => Vector3.Distance(point, vertex.Position));
            var outward = Vector3.Normalize(vertex.Position - centre);
            Assert.True(Vector3.Dot(vertex.Normal, outward) > leastAlong, $"{vertex.Normal} is not along {outward}.");
        }
    }
}
