/*
 * Builds the wheel rims from a table of styles, one mesh to a style, made when first asked for and
 * then shared. Build turns a dished barrel and a hub on a lathe round the Y axis, then repeats the
 * spokes round the same axis, all inside a rotation that lays that axis along X. Heights are
 * measured back from the tire's face and radii are shares of the tire's, so the parts meet only
 * while they use the same Face, Radius, Lip and Hub.
 */
namespace KerbRush.Content;

/// <summary>The rims on sale, modelled facing right for a tire with a radius of 1.</summary>
public static class RimCatalogue
{
    /// <summary>Where the rim ends and the tire begins.</summary>
    internal const float Radius = 0.76f;

    internal const int Sides = 24;

    /// <summary>Wheels are built lying down, as a lathe makes them; this stands them up.</summary>
    internal static readonly Quaternion AxleAlongX = Rotations.FromAngles(0, 0, -90);

    /// <summary>
    /// Depths hang from the tire's half width, so a wider tire carries the rim's face outward with
    /// it.
    /// </summary>
    private const float Face = TireCatalogue.HalfWidth;

    /// <summary>
    /// These surfaces must stay above Styles, which copies their values as it initialises; below
    /// it, they would still be blank.
    /// </summary>
    private static readonly Surface Gold = Surface.Metal(0xF0BC3C, metal: 0.5f);
    private static readonly Surface Bronze = Surface.Metal(0xB9793C, metal: 0.45f);
    private static readonly Surface Red = Surface.Glossy(0xE5243B);
    private static readonly Surface Cyan = Surface.Glowing(0x2EE6FF, 0.8f);

    private static readonly Style[] Styles =
    [
        new(Trims.Alloy, Trims.Alloy, Spokes: 5, Root: 0.085f, Tip: 0.065f) { Fork = 11 },
        new(Trims.GlossWhite, Trims.GlossWhite, Spokes: 6, Root: 0.15f, Tip: 0.17f) { Cap = Red },
        new(Surface.Metal(0x2F7BFF, metal: 0.3f), Trims.Alloy, Spokes: 5, Root: 0.2f, Tip: 0.15f),
        new(Trims.Gunmetal, Red, Spokes: 10, Root: 0.07f, Tip: 0.06f) { Cap = Red },
        new(Gold, Trims.Chrome, Spokes: 8, Root: 0.04f, Tip: 0.04f) { Fork = 30, Lip = 0.12f },
        new(Trims.Chrome, Trims.Chrome, Spokes: 9, Root: 0.08f, Tip: 0.16f) { Twist = 32 },
        new(Bronze, Trims.Chrome, Spokes: 8, Root: 0.12f, Tip: 0.17f) { Lip = 0.17f },
        new(Trims.GlossWhite, Trims.GlossWhite, Spokes: 12, Root: 0.12f, Tip: 0.16f) { Hub = 0.5f, Cap = Red },
        new(Red, Trims.Alloy, Spokes: 3, Root: 0.24f, Tip: 0.3f) { Twist = 8 },
        new(Trims.Gunmetal, Cyan, Spokes: 7, Root: 0.06f, Tip: 0.05f) { Fork = 10, Twist = -14, Cap = Cyan },
        new(Gold, Gold, Spokes: 14, Root: 0.05f, Tip: 0.06f) { Cap = Trims.GlossBlack },
    ];

    private static readonly Lazy<Mesh>[] Meshes = [.. Styles.Select(style => new Lazy<Mesh>(() => Build(style)))];

    public static int Count => Styles.Length;

    internal static Mesh MeshOf(int index) => Meshes[index].Value;

    private static Mesh Build(Style style)
    {
        const float Deep = Face - 0.2f;
        // The ring's inner edge, 0.70 for the default lip of 0.06. It has to stay above 0.52,
        // where the dish's floor begins, so a lip must be narrower than 0.24.
        var well = Radius - style.Lip;
        var builder = new MeshBuilder();
        using (builder.At(Vector3.Zero, AxleAlongX))
        {
            var barrel =
                Outline.Of((Radius + 0.01f, Face - 0.01f), (well, Face - style.Lip / 3), (0.52f, Deep), (0, Deep));
            // A band is the stretch between two neighbouring points of the outline: the ring, the
            // dish's wall, then its floor.
            builder.Lathe(barrel, Sides, 25, (band, _) => band switch
            {
                0 => style.Ring,
                1 => Trims.Cavity,
                _ => Surface.Metal(0x45484E, metal: 0.3f),
            });

            var hub = Outline.Of((style.Hub + 0.03f, Face - 0.11f), (0.1f, Face - 0.04f), (0, Face - 0.03f));
            // A hub as wide as 0.5 would show its corners with 10 sides, so it gets as many as the
            // barrel.
            builder.Lathe(hub, style.Hub > 0.3f ? Sides : 10, 30, (band, _) => band == 0 ? style.Metal : style.Cap);
            builder.Use(style.Metal).Around(Vector3.UnitY, style.Spokes, () =>
            {
                // With no fork this is the whole spoke, and a second would lie exactly on it. A
                // fork of 30 among 8 spokes, 45 degrees apart, puts one tip at 30 and the next
                // spoke's at 15, so the blades cross.
                AddSpoke(builder, style, style.Twist + style.Fork);
                if (style.Fork != 0)
                    AddSpoke(builder, style, style.Twist - style.Fork);
            });
        }

        return builder.ToMesh();
    }

    private static void AddSpoke(MeshBuilder builder, Style style, float degrees)
    {
        // Only the tip is turned, so a spoke leans from a fixed root and both blades of a fork
        // share it. The root starts inside the hub and the tip runs 0.01 under the ring, which
        // leaves no gap at either end.
        var root = new Vector3(0, Face - 0.07f, style.Hub - 0.07f);
        var tip = Rotations.FromAngles(0, degrees, 0)
            .Rotate(new Vector3(0, Face - style.Lip / 3, Radius - style.Lip + 0.01f));
        builder.Sheet([Section(tip, style.Tip), Section(root, style.Root)], creaseDegrees: 80);

        // An open section with sloping sides and no underside: a width of 0.065 gives 0.055 on top
        // and 0.095 at the foot.
        static Vector3[] Section(Vector3 top, float width) =>
        [
            top + new Vector3(-width / 2 - 0.015f, -0.08f, 0),
            top + new Vector3(-width / 2 + 0.005f, 0, 0),
            top + new Vector3(width / 2 - 0.005f, 0, 0),
            top + new Vector3(width / 2 + 0.015f, -0.08f, 0),
        ];
    }

    /// <summary>One rim: the surfaces of its spokes and outer ring, and each spoke's width at both ends.</summary>
    private sealed record Style(Surface Metal, Surface Ring, int Spokes, float Root, float Tip)
    {
        /// <summary>Degrees by which each spoke splits to either side.</summary>
        public float Fork { get; init; }

        /// <summary>Degrees by which each spoke leans.</summary>
        public float Twist { get; init; }

        /// <summary>The width of the outer ring.</summary>
        public float Lip { get; init; } = 0.06f;

        /// <summary>
        /// A radius. Spokes start 0.07 inside it, so a larger hub shortens them.
        /// </summary>
        public float Hub { get; init; } = 0.19f;

        public Surface Cap { get; init; } = Trims.Gunmetal;
    }
}
