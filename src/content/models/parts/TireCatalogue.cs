/*
 * Builds each tire as a rubber body turned on a lathe, with its marking laid on the outer wall.
 * Build works with the axle along y and has the builder turn it to x. MeshOf builds a mesh when it
 * is first asked for, then hands out the same one.
 */
namespace KerbRush.Content;

/// <summary>The tires on sale, modelled facing right with a radius of 1.</summary>
public static class TireCatalogue
{
    internal const float HalfWidth = 0.38f;

    /// <summary>
    /// Lifts flat markings 0.006 off the rubber so that the two surfaces don't flicker through each
    /// other.
    /// </summary>
    private const float Wall = HalfWidth + 0.006f;

    private static readonly Action<MeshBuilder>[] Markings =
    [
        _ => { },
        tire => Band(tire.Use(Surface.Matte(0xF1EFE6)), 0.78f, 0.9f),
        tire => Band(tire.Use(Surface.Matte(0xEC2436)), 0.82f, 0.87f),
        tire => Lettering(tire.Use(Surface.Matte(0xF1EFE6))),
        tire => Arcs(tire.Use(Surface.Matte(0xFFD21F))),
        Knobbles,
        tire => Band(tire.Use(Surface.Glowing(0x35E8FF)), 0.81f, 0.87f),
    ];

    /// <summary>
    /// Must stay below Markings, as static fields are set in written order.
    /// </summary>
    private static readonly Lazy<Mesh>[] Meshes = [.. Markings.Select(mark => new Lazy<Mesh>(() => Build(mark)))];

    public static int Count => Markings.Length;

    internal static Mesh MeshOf(int index) => Meshes[index].Value;

    private static Mesh Build(Action<MeshBuilder> mark)
    {
        var tire = new MeshBuilder();
        using (tire.At(Vector3.Zero, RimCatalogue.AxleAlongX))
        {
            // Pairs of radius and place along the axle, from the inner face over the tread to the
            // outer wall, which stops at the rim's edge to leave it in view.
            var profile = Outline.Of(
                (0, -HalfWidth), (1, -HalfWidth), (1, HalfWidth - 0.09f), (0.91f, HalfWidth),
                (RimCatalogue.Radius, HalfWidth - 0.01f));

            tire.Lathe(
                profile, RimCatalogue.Sides, 55, (band, _) => band < 2 ? Trims.Rubber.Shaded(0.75f) : Trims.Rubber);
            mark(tire);
        }

        return tire.ToMesh();
    }

    private static void Band(MeshBuilder tire, float inner, float outer) =>
        tire.Lathe(Outline.Of((outer, Wall), (inner, Wall)), RimCatalogue.Sides);

    private static void Lettering(MeshBuilder tire) => tire.Around(Vector3.UnitY, 2, () =>
    {
        for (var letter = 0; letter < 7; letter++)
            Dash(tire, letter * 15, letter % 3 == 1 ? 5 : 10, 0.8f, 0.9f);
    });

    private static void Arcs(MeshBuilder tire) => tire.Around(Vector3.UnitY, 2, () =>
    {
        for (var piece = 0; piece < 7; piece++)
            Dash(tire, piece * 18, 18, 0.81f, 0.89f);
    });

    /// <summary>
    /// Adds a flat piece between two angles. This corner order faces it along +y, away from the
    /// wall.
    /// </summary>
    private static void Dash(MeshBuilder tire, float fromDegrees, float degrees, float inner, float outer)
    {
        var (from, to) = (Rotations.FromAngles(0, fromDegrees, 0), Rotations.FromAngles(0, fromDegrees + degrees, 0));
        var (near, far) = (new Vector3(0, Wall, inner), new Vector3(0, Wall, outer));
        tire.Polygon(from.Rotate(near), from.Rotate(far), to.Rotate(far), to.Rotate(near));
    }

    /// <summary>
    /// Each block spans radii 0.84 to 1.03, so it stands 0.03 proud of the tread, and -0.38 to 0.42
    /// along the axle.
    /// </summary>
    private static void Knobbles(MeshBuilder tire) => tire.Use(Surface.Matte(0x45433F)).Around(Vector3.UnitY, 16, () =>
        tire.Box(new Vector3(0, 0.02f, 0.935f), new Vector3(0.2f, 2 * HalfWidth + 0.04f, 0.19f)));
}
