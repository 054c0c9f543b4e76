/*
 * Covers what a mesh accepts, when it counts as changed, and how a skinned copy is bent by its
 * bones. Mesh.Square, with four vertices and two triangles, is the usual starting point. Set
 * replaces vertices, indices and parts together, and Version tells whether that made a difference.
 * Only the skinning test needs a TestHost.
 */
namespace KerbRush.Host.Tests;

public sealed class MeshTests
{
    /// <summary>
    /// The square's indices end at 3, so 4 and -1 point outside it; two indices make no whole
    /// triangle; and parts of 3 + 3 claim six indices where three are given.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 4 }, new int[0])]
    [InlineData(new[] { 0, 1, -1 }, new int[0])]
    [InlineData(new[] { 0, 1 }, new int[0])]
    [InlineData(new[] { 0, 1, 2 }, new[] { 3, 3 })]
    public void IndicesThatADriverWouldOverrunAreRefusedAndChangeNothing(int[] indices, int[] parts)
    {
        var mesh = new Mesh(Mesh.Square.Vertices, Mesh.Square.Indices);

        Assert.Throws<ArgumentException>(() => mesh.Set(Mesh.Square.Vertices, indices, parts));

        // A refused Set must leave the old content whole, not half replaced.
        Assert.Equal(2, mesh.TriangleCount);
    }

    [Fact]
    public void AMeshCanShrinkAndBeEmptied()
    {
        var mesh = new Mesh(Mesh.Square.Vertices, Mesh.Square.Indices, [3, 3]);
        // Parts are given as index counts and read back as start and count, so the second begins
        // at index 3.
        Assert.Equal((3, 3), mesh.Part(1));
        var version = mesh.Version;

        mesh.Set(Mesh.Square.Vertices[..2], [0, 1, 1]);
        // Without parts the indices form a single one. The triangle may be flat, and the bounds
        // shrink to the two vertices left.
        Assert.Equal((1, 1, new Vector3(0, 1, 0)), (mesh.PartCount, mesh.TriangleCount, mesh.Bounds.Size));
        Assert.NotEqual(version, mesh.Version);

        mesh.Clear();
        Assert.True(mesh.Vertices.IsEmpty && mesh.Indices.IsEmpty);
    }

    [Fact]
    public void TheSameContentAgainIsNoChangeButAnyOtherIs()
    {
        var mesh = new Mesh(Mesh.Square.Vertices, Mesh.Square.Indices, [3, 3]);
        // A copy, so that recolouring does not touch the square other tests share.
        MeshVertex[] recoloured = [.. Mesh.Square.Vertices];
        recoloured[2].Colour = Colour.Black;
        var versions = new List<int> { mesh.Version };

        mesh.Set(Mesh.Square.Vertices, Mesh.Square.Indices, [3, 3]);
        versions.Add(mesh.Version);
        mesh.Set(recoloured, Mesh.Square.Indices, [3, 3]);
        versions.Add(mesh.Version);
        mesh.Set(recoloured, Mesh.Square.Indices, [6]);
        versions.Add(mesh.Version);
        mesh.Set(recoloured, Mesh.Square.Indices);
        versions.Add(mesh.Version);

        // The same content keeps version 1, the new colour makes 2, and joining two parts into one
        // makes 3. Leaving the parts out means the same as one part of all six, so 3 stays.
        Assert.Equal([1, 1, 2, 3, 3], versions);
    }

    [Fact]
    public void ASkinFollowsItsOwnBonesButNotTheMovesOfTheWhole()
    {
        using var host = new TestHost();
        var template = new SceneObject("Piece");
        MeshVertex[] spine = [.. new[] { 0, 5, 10 }.Select(z => new MeshVertex(Vector3.UnitZ * z, default, default))];
        // Bind gets only the bones, at z = 0 and 10, so each vertex's share in them follows from
        // its place; the one at 5 belongs half to each.
        template.Add<SkinnedRenderer>(skin => skin.Mesh = new Mesh(spine, [0, 1, 2]))
            .Bind(template.AddChild("Near").Transform, template.AddChild("Far", Vector3.UnitZ * 10).Transform);

        var copy = Template.Copy(template, Vector3.UnitZ * 1800, Quaternion.Identity).Find<SkinnedRenderer>()!;
        // Placing the copy 1800 away moves the bones along with it, so nothing is bent and the
        // mesh itself is drawn.
        Assert.Same(copy.Mesh, copy.DrawnMesh);

        copy.Bones[1].LocalPosition += Vector3.UnitX * 4;
        // The far bone's shift of 4 reaches the vertices by share: none, half and all of it.
        Assert.Equal([0f, 2, 4], copy.DrawnMesh!.Vertices.ToArray().Select(vertex => vertex.Position.X));
    }
}
