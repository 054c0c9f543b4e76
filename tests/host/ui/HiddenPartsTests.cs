/*
 * Checks that what lies hidden under a solid graphic is left out of the drawing, once through a
 * whole collected UI and twice on a bare mesh. The first way adds up the triangle areas of the
 * draw list, so a part drawn under another counts twice and shows in the sum. The others hand
 * HiddenParts.LeaveOut a mesh and a hole and then read the same mesh, as it is changed in place.
 */
namespace KerbRush.Host.Tests;

public sealed class HiddenPartsTests : UiTest
{
    [Fact]
    public void What_a_solid_graphic_covers_is_left_out_but_for_a_pixel_under_its_edge()
    {
        Box(Root, 0, 0).Stretch().Require<Image>().Colour = Colour.Black.WithAlpha(0.5f);
        Box(Root, 10, 10);

        var list = Ui.Collect();

        // The dim stops a pixel inside the box on each side: 98 by 98 of the box's 100 by 100 are left out.
        var screen = Screen.Width * Screen.Height;
        Assert.Equal(screen - 98 * 98 + 100 * 100, AreaOf(list), 0.5);
    }

    /// <summary>
    /// The hole spans x 0 to 60 and y 20 to 120, so an evenly coloured quad keeps two pieces, 12
    /// indices, with a corner at (60, 20). There v is 1 - 0.2 = 0.8, as it runs down while y runs
    /// up. One black corner leaves the quad whole with 6 indices and no vertex at that point, and
    /// Assert.All passes on nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void A_quad_is_cut_round_a_hole_only_where_its_colours_change_evenly(bool isEven, int pieces)
    {
        var mesh = new UiMesh();
        mesh.AddQuad(new Rect(0, 0, 100, 100), new Rect(0, 0, 1, 1), Colour.White);
        if (!isEven)
            mesh.Vertices[2] = mesh.Vertices[2] with { Colour = Colour.Black };

        HiddenParts.LeaveOut(mesh, new Rect(0, 20, 60, 100));

        Assert.Equal(pieces * 6, mesh.Indices.Count);
        var uvs = mesh.Indices.Select(index => mesh.Vertices[index]).Where(v => v.Position == new Vector2(60, 20));
        Assert.All(uvs, vertex => Assert.Equal(new Vector2(0.6f, 0.8f), vertex.Uv));
    }

    [Fact]
    public void Triangles_wholly_in_a_hole_are_dropped_and_the_rest_keep_their_order()
    {
        var mesh = new UiMesh();
        mesh.AddPolygon([new(new(10, 10), default, Colour.White), new(new(20, 10), default, Colour.White),
            new(new(15, 20), default, Colour.White)]);
        mesh.AddPolygon([new(new(0, 0), default, Colour.White), new(new(90, 0), default, Colour.White),
            new(new(50, 90), default, Colour.White)]);

        // The first triangle lies inside the hole, x and y from 5 to 35. The second overlaps the
        // hole but reaches beyond it, so it stays whole, and its indices stay 3, 4 and 5 because
        // the vertices are not renumbered.
        HiddenParts.LeaveOut(mesh, new Rect(5, 5, 30, 30));

        Assert.Equal([3, 4, 5], mesh.Indices);
    }

    private static double AreaOf(UiDrawList list)
    {
        var area = 0.0;
        foreach (var batch in list.Batches)
        {
            // Indices count from the batch's own first vertex, so they are looked up in this slice
            // and not in the whole list.
            var vertices = list.Vertices.Slice(batch.FirstVertex, batch.VertexCount);
            var indices = list.Indices.Slice(batch.FirstIndex, batch.IndexCount);
            for (var i = 0; i < indices.Length; i += 3)
            {
                var (a, b, c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
                // Half the cross product of two sides; Abs keeps triangles of opposite winding
                // from cancelling out.
                area += Math.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2;
            }
        }

        return area;
    }
}
