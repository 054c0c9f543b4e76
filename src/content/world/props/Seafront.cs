/*
 * Builds the water of a road piece and the ships and lighthouse that go with it. AddWater makes a
 * mesh of its own for the piece, to be drawn with a material such as Water returns. The boats are
 * written into a builder that the caller supplies and turns into a mesh, whereas the lighthouse
 * goes into the stretch's landmarks and adds its halo there. Shapes are modelled around their own
 * origin and moved into place by At, which holds only within its using block.
 */
namespace KerbRush.Content;

/// <summary>The sea, and what floats on it or watches over it.</summary>
public static class Seafront
{
    /// <summary>How far the water and what is on it show, in draw distances.</summary>
    public const float Reach = 3.3f;

    private static readonly Surface White = Surface.Glowing(0xF4F1EA, 0.15f);
    private static readonly Surface Red = Surface.Matte(0xC93A2E);
    private static readonly uint[] ContainerColours = [0xD9482F, 0x2F7FC1, 0xE9B23A, 0x3AA376, 0xE8E4DA];

    /// <summary>One piece's water between two values of x, with waves that many metres to a texture.</summary>
    public static void AddWater(SceneObject piece, Material water, float level, float[] columns, float waveMetres)
    {
        const int rows = 10;

        // Rows run from the far end of the piece back to 0, the same order in which the tarmac's
        // sheet is laid.
        var grid = Enumerable.Range(0, rows + 1)
            .Select(
                row => columns.Select(x => new Vector3(x, level, RoadPieces.Length * (rows - row) / rows)).ToArray());
        // Texture coordinates are metres divided by waveMetres, so the waves keep their size
        // whatever the spacing of the columns. They meet at the seam between pieces if waveMetres
        // divides the piece's length evenly.
        var mesh = new MeshBuilder()
            .Sheet([.. grid])
            .Edit((ref vertex) => vertex.Uv = new Vector2(vertex.Position.X, vertex.Position.Z) / waveMetres)
            .ToMesh();

        piece.AddMesh("Water", mesh, water);
    }

    /// <summary>
    /// Reaches slightly further than what is on it, so that no ship shows beyond the edge of its
    /// water. A new material is made on each call.
    /// </summary>
    public static Material Water(uint rgb) => new(Shading.Water)
    {
        Colour = Colour.Hex(rgb),
        Texture = SurfacePictures.Waves,
        HazeShare = 0.7f,
        Reach = Reach + 0.1f,
    };

    public static void SailingBoat(MeshBuilder builder, Vector3 place, float yaw, float scale, Colour jib)
    {
        using (builder.At(place, yaw, scale))
        {
            // The hull starts 0.3 below the origin, so the place given should be at water level.
            // The bow points along +x.
            builder.Use(White).ExtrudeUp(Outline.Of((-4, -1), (2, -1.2f), (5, 0), (2, 1.2f), (-4, 1)), -0.3f, 0.9f);
            builder.Extrude(Outline.Of((0.4f, 1.5f), (0.4f, 12), (-4, 1.7f)), -0.05f, 0.05f);
            builder.Use(new Surface(jib, White.Finish))
                .Extrude(Outline.Of((0.8f, 1.3f), (4.8f, 1.3f), (0.8f, 10.5f)), -0.05f, 0.05f);
        }
    }

    public static void CargoShip(Stretch stretch, MeshBuilder builder, Vector3 place, float yaw)
    {
        using (builder.At(place, yaw))
        {
            var plan = Outline.Of((-42, -7), (30, -7), (46, 0), (30, 7), (-42, 7));
            // The upper hull is 0.4 m wider all round and ends at 6, the deck on which the bridge
            // and the containers stand.
            builder.Use(Red).ExtrudeUp(plan, -1, 1.6f).Use(Surface.Matte(0x22344F))
                .ExtrudeUp(plan.Grown(0.4f), 1.6f, 6);
            builder.Use(White).Block(new Vector3(-39, 6, -6), new Vector3(-30, 17, 6));
            builder.Use(Red).Block(new Vector3(-38, 17, -1.5f), new Vector3(-35, 21, 1.5f));

            for (var stack = 0; stack < 7; stack++)
            {
                // The limit is drawn again at each test. The first container is thus certain, a
                // third comes only if that draw exceeds 2, and there is no fourth.
                for (var level = 0; level < stretch.Between(1, 3); level++)
                {
                    builder.Use(Surface.Matte(stretch.Pick(ContainerColours)))
                        .Box(new Vector3(stack * 8.4f - 23, 7.5f + level * 3, 0), new Vector3(8, 2.9f, 12));
                }
            }
        }
    }

    public static void Lighthouse(Stretch stretch, Vector3 foot)
    {
        var tower = stretch[SceneryLayer.Landmarks];
        using (tower.At(foot))
        {
            // Six points make five bands, white at both ends. The wall starts 2 m underground and
            // ends at 18, where the gallery begins; the lamp follows at 18.5 and the roof at 20.5,
            // so a change in height must be carried through them all.
            var wall = Enumerable.Range(0, 6).Select(band => new Vector2(2.8f - band * 0.22f, band * 4 - 2));
            tower.Lathe([.. wall], sides: 8, surfaceAt: (band, _) => band % 2 == 0 ? White : Red);
            tower.Use(Red.Shaded(0.5f)).Cylinder(Vector3.UnitY * 18, 2.5f, 0.5f, sides: 8);
            tower.Use(Surface.Glowing(0xFFE9A8, 1.5f)).Cylinder(Vector3.UnitY * 18.5f, 1.3f, 2, sides: 8);
            tower.Use(Red).Cylinder(Vector3.UnitY * 20.5f, 2, 1.8f, sides: 8, topRadius: 0);
        }

        // At the middle of the lamp's height, and 3 m towards the player to clear the gallery's
        // radius of 2.5.
        stretch.Halo(foot + new Vector3(0, 19.5f, -3), 8, Colour.Hex(0xFFE2A0));
    }
}
