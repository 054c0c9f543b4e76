/*
 * Builds the finish as one scene object with four meshes: the arch, the line on the road, the
 * banner and the halos. They are separate because each needs its own material. Chequer lays only
 * the light squares and serves the arch, its posts and the line, so whatever lies behind shows as
 * the dark ones. Along z the parts are stacked in small steps towards the oncoming player, and
 * moving one can hide another.
 */
namespace KerbRush.Content;

/// <summary>The finish: a chequered arch over a chequered line, lit so that it shows from far away.</summary>
public static class GoalArch
{
    private const float HalfSpan = 8.4f;
    private const float Clearance = 6.3f;
    /// <summary>
    /// The other sizes are multiples of this: HalfSpan is 12 squares, Clearance 9. With three
    /// banner rows the top is at 8.4 m, which is also where the 12 rows on the posts end.
    /// </summary>
    private const float Square = 0.7f;
    private const int BannerRows = 3;

    private static readonly Sign Finish = new("FINISH", "", 0xFFD340, 0x14161C);
    private static readonly Surface Dark = Surface.Matte(0x1A1C24);
    private static readonly Surface White = Surface.Glowing(0xFFFFFF, 0.5f);
    private static readonly Surface Gold = Surface.Glowing(0xFFD340, 0.9f);

    public static SceneObject Build()
    {
        var goal = new SceneObject("Goal");
        goal.AddMesh("Arch", BuildArch(), new Material(Shading.Scenery) { HazeShare = 0.6f, Reach = 1.3f });

        var line = new MeshBuilder().Use(White);
        // Chequer builds an upright board, so it is tipped over to lie on the road, and lifted 2
        // cm to keep it from flickering against the tarmac. Its 18 columns span 12.6 m, from -6.3
        // to 6.3.
        using (line.At(Vector3.UnitY * 0.02f, Rotations.FromAngles(90, 0, 0)))
            Chequer(line, new Vector3(-9 * Square, 0, 0), columns: 18, rows: 5);

        goal.AddMesh("Line", line.ToMesh(), new Material(Shading.Scenery) { IsDecal = true, DrawOrder = -1 });

        var sheet = new SignSheet(1, Finish);
        var banner = new MeshBuilder();
        // In front of the beam's squares at -0.5 and the posts' at -0.65. The mesh must be drawn
        // with the material of the same sheet it was hung from.
        sheet.Hang(banner, Finish, new Vector3(0, Clearance + 1.3f, -0.7f), width: 6.4f);
        goal.AddMesh("Banner", banner.ToMesh(), sheet.Layer.Material);

        var halos = new MeshBuilder().Use(Palette.Gold);
        halos.BothSides(() => halos.Plate(new Vector3(HalfSpan, Clearance + 3, -0.8f), 6, 6));
        goal.AddMesh("Halos", halos.ToMesh(), SceneryLayer.Halos.Material);
        return goal;
    }

    private static Mesh BuildArch()
    {
        const float top = Clearance + BannerRows * Square;

        var arch = new MeshBuilder().Use(Dark);
        arch.Block(new Vector3(-HalfSpan, Clearance, -0.4f), new Vector3(HalfSpan, top, 0.4f));
        // 16.8 / 0.7 should be 24, but float division may land just below it, and a bare cast
        // would then lose a column.
        Chequer(
            arch.Use(White),
            new Vector3(-HalfSpan, Clearance, -0.5f),
            (int)MathF.Round(2 * HalfSpan / Square),
            BannerRows);
        arch.Use(Gold).Plate(new Vector3(0, Clearance - 0.1f, -0.5f), 2 * HalfSpan, 0.2f)
            .Plate(new Vector3(0, top + 0.1f, -0.5f), 2 * HalfSpan, 0.2f);

        arch.BothSides(() =>
        {
            arch.Use(Dark)
                .Block(new Vector3(HalfSpan - Square, 0, -0.55f), new Vector3(HalfSpan + Square, top + 0.4f, 0.55f));
            Chequer(arch.Use(White), new Vector3(HalfSpan - Square, 0, -0.65f), columns: 2, rows: 12);
            arch.Use(Gold).Ellipsoid(new Vector3(HalfSpan, Clearance + 3, 0), new Vector3(0.5f), sides: 8);
        });

        return arch.ToMesh();
    }

    /// <summary>Every other square of a board that stands up from its bottom left corner.</summary>
    private static void Chequer(MeshBuilder builder, Vector3 corner, int columns, int rows)
    {
        for (var row = 0; row < rows; row++)
        {
            // Odd rows start one square in, which makes the pattern alternate.
            for (var column = row % 2; column < columns; column += 2)
                builder.Plate(corner + new Vector3(column + 0.5f, row + 0.5f, 0) * Square, Square, Square);
        }
    }
}
