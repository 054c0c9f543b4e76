namespace KerbRush.Content.Tests;

/// <summary>Thin scenery can be widened along its normals without coming apart.</summary>
public sealed class SceneryShapeTests
{
    [Fact]
    public void A_strand_and_its_mirror_image_have_normals_straight_out_from_their_middles()
    {
        var foot = new Vector3(9, 0, 4);
        var builder = new MeshBuilder();
        builder.BothSides(() => builder.Strand(foot, 0.2f, 30));

        var mesh = builder.ToMesh();
        Assert.NotEqual(0, mesh.Vertices.Length);
        foreach (var vertex in mesh.Vertices)
        {
            var middle = new Vector3(MathF.Sign(vertex.Position.X) * foot.X, vertex.Position.Y, foot.Z);
            var outward = Vector3.Normalize(vertex.Position - middle);
            Assert.True(Vector3.Dot(vertex.Normal, outward) > 0.999f, $"{vertex.Normal} is not along {outward}.");
        }
    }
}
