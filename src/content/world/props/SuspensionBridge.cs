/*
 * Builds the bridge one stretch at a time. AddTo lays the deck, then the cables, then a tower
 * wherever one falls inside the stretch, and the shapes go into that stretch's own layers. The
 * parts join up across stretches by arithmetic alone: towers and cables both work from Span and
 * FirstTower, and a cable's height depends on the place along the loop. Heights count from the
 * road at 0, and the caller gives the sea level, where the legs start. Cables and tower legs are
 * described for the right side and mirrored by BothSides.
 */
namespace KerbRush.Content;

/// <summary>An endless suspension bridge: deck, railings, towers, main cables and hangers.</summary>
public static class SuspensionBridge
{
    public static readonly Surface Paint = Surface.Matte(0xDB3B26);

    private const float Span = 250;
    /// <summary>
    /// The tower loop in AddTo and the curve in CableAt both count from here. If they differed, the
    /// cables would peak away from the towers.
    /// </summary>
    private const float FirstTower = 175;
    private const float TowerHeight = 52;
    private const float CableLowest = 3.2f;
    private const float DeckEdge = 9.4f;
    private const float CableX = 10.4f;
    private const float WalkHeight = 0.1f;
    private const float RailHeight = 1.2f;

    /// <summary>
    /// Each of these widths is both the Thickness of its material and the size of its mesh, so that
    /// the two agree.
    /// </summary>
    private const float CableWidth = 0.76f;
    private const float HangerWidth = 0.14f;

    private static readonly Surface Concrete = Surface.Matte(0xBDB9B0);

    /// <summary>
    /// The main cables reach as far as the towers that they hang from, and are kept whole there. Their shadows
    /// would fall on the water, far below.
    /// </summary>
    private static readonly SceneryLayer Cables = new(
        "Cables",
        new Material(Shading.Scenery, Blend.Alpha)
        {
            Reach = Seafront.Reach,
            Thickness = CableWidth,
            DrawOrder = SceneryLayer.StrandOrder,
        },
        CastsShadows: false);

    private static readonly SceneryLayer Hangers = new(
        "Hangers",
        new Material(Shading.Scenery, Blend.Alpha) { Thickness = HangerWidth, DrawOrder = SceneryLayer.StrandOrder });

    /// <summary>Its towers show from as far away as the water that they stand in.</summary>
    private static readonly SceneryLayer Steelwork =
        new("Steelwork", new Material(Shading.Scenery) { Reach = Seafront.Reach });

    /// <summary>The top of each storey of a tower's leg, and the leg's width there.</summary>
    private static readonly (float Top, float Width)[] Storeys =
        [(16, 2.7f), (29, 2.35f), (41, 2), (TowerHeight, 1.7f)];

    public static void AddTo(Stretch stretch, float seaLevel)
    {
        AddDeck(stretch);
        AddCables(stretch);
        foreach (var z in stretch.Every(Span, FirstTower))
            AddTower(stretch[Steelwork], z, seaLevel);
    }

    /// <summary>
    /// The slab's outline already runs from edge to edge, so its mirroring is turned off; the other
    /// outlines give the right side only.
    /// </summary>
    private static void AddDeck(Stretch stretch)
    {
        // The slab lies under the tarmac, and carries the road on to the horizon where the tarmac fades.
        stretch.Run(
            Steelwork,
            Surface.Matte(0x56585E),
            Outline.Of((-DeckEdge, -0.4f), (DeckEdge, -0.4f)),
            isMirrored: false,
            step: 12.5f);
        stretch.Run(SceneryLayer.Ground, Concrete, Outline.Of((Highway.KerbBack, WalkHeight), (DeckEdge, WalkHeight)));
        stretch.Run(
            SceneryLayer.Ground,
            Paint.Shaded(0.85f),
            Outline.Of((DeckEdge, WalkHeight), (DeckEdge, 0.3f), (CableX + 0.3f, 0.3f)));
        stretch.Run(
            SceneryLayer.Props,
            Paint,
            Outline.Of((DeckEdge, RailHeight - 0.12f), (DeckEdge, RailHeight), (DeckEdge + 0.16f, RailHeight)));
        stretch.Run(SceneryLayer.Fine, Paint, Outline.Of((DeckEdge, 0.68f), (DeckEdge, 0.75f)));

        var fine = stretch[SceneryLayer.Fine];
        foreach (var side in Stretch.Sides)
        {
            // The rail is 0.16 wide, so 0.08 puts the posts under its middle. They start on the
            // walk and end at RailHeight.
            foreach (var z in stretch.Every(2.5f))
                fine.Use(Paint)
                    .Post(new Vector3(side * (DeckEdge + 0.08f), WalkHeight, z), 0.11f, RailHeight - WalkHeight);

            foreach (var z in stretch.Every(5))
            {
                // Raised 0.012 above the walk, because two surfaces at the same height would
                // flicker.
                var joint = new Vector3(side * (Highway.KerbBack + DeckEdge) / 2, WalkHeight + 0.012f, z);
                fine.Use(Concrete.Shaded(0.78f))
                    .Panel(joint, Vector3.UnitX * (DeckEdge - Highway.KerbBack) / 2, Vector3.UnitZ * 0.09f);
            }
        }
    }

    private static void AddCables(Stretch stretch)
    {
        const int hangersPerStretch = 6;

        Vector3 CableAt(float z)
        {
            // Runs from -1 at one tower through 0 at mid-span to 1 at the next, and its square
            // gives the sag. At a tower the cable is at 52, halfway between two at 3.2, and a
            // quarter of the way at 3.2 + 0.25 * 48.8 = 15.4.
            var fromMiddle = Maths.Wrap(stretch.Start + z - FirstTower, Span) / Span * 2 - 1;
            return new Vector3(CableX, float.Lerp(CableLowest, TowerHeight, fromMiddle * fromMiddle), z);
        }

        // Seven points for six gaps: both ends of the stretch are included, so that this tube ends
        // where the next stretch's begins.
        var clamps = Enumerable.Range(0, hangersPerStretch + 1)
            .Select(clamp => CableAt(clamp * Stretch.Length / hangersPerStretch))
            .ToArray();

        var cable = stretch[Cables].Use(Paint);
        cable.BothSides(() => cable.Tube(clamps, CableWidth / 2, sides: 4));

        // The first clamp is skipped, since it is the last one of the stretch before, which has
        // hung a strand there. Strands start at road height, so the clamp's Y is also their
        // length.
        var hangers = stretch[Hangers].Use(Paint.Shaded(0.95f));
        foreach (var top in clamps.Skip(1))
            hangers.BothSides(() => hangers.Strand(top with { Y = 0 }, HangerWidth, top.Y));
    }

    private static void AddTower(MeshBuilder tower, float z, float seaLevel)
    {
        // Until this is disposed at the end of the method, shapes are placed relative to the
        // tower, and a z of 0 is its middle.
        using var place = tower.At(Vector3.UnitZ * z);
        tower.BothSides(() =>
        {
            const float legX = CableX + 0.6f;

            // The footing reaches from 1 below the sea to 5 above it, which hides where the leg
            // meets the water.
            tower.Use(Concrete).Box(new Vector3(legX, seaLevel + 2, 0), new Vector3(8, 6, 11));

            // Each storey starts where the last one ended. With the sea at -26 the first is 42
            // tall, and the next, from 16 to 29, is 13.
            var bottom = seaLevel;
            foreach (var (top, width) in Storeys)
            {
                // A narrower, deeper core gives each leg its fluted front.
                var middle = new Vector3(legX, (bottom + top) / 2, 0);
                tower.Use(Paint.Shaded(0.88f)).Box(middle, new Vector3(width, top - bottom, width * 1.3f));
                // Raising the middle by half of the extra metre keeps the foot level with the
                // storey's and lets the top stand 1 above it.
                tower.Use(Paint).Box(
                    middle + Vector3.UnitY * 0.5f, new Vector3(width * 0.5f, top - bottom + 1, width * 1.3f + 0.8f));
                // The beam stops at the leg's inner face: 11 - 1.35 = 9.65 from the middle for the
                // lowest storey.
                AddPortal(tower, legX - width / 2, top - 0.8f, width);
                bottom = top;
            }
        });
    }

    /// <summary>Half of the beam that joins the legs at the top of a storey, with its bracket and panels.</summary>
    private static void AddPortal(MeshBuilder tower, float halfSpan, float top, float thickness)
    {
        const int panels = 4;
        const float depth = 3.2f;

        // For the lowest storey top is 15.2, so the beam's underside is at 12 and its bracket
        // meets the leg at 9.4, above the traffic.
        var under = top - depth;
        var outline = Outline.Of(
            (0, top),
            (halfSpan, top),
            (halfSpan, under - 2.6f),
            (halfSpan - 0.9f, under - 0.9f),
            (halfSpan - 2.8f, under),
            (0, under));
        tower.Use(Paint).Extrude(outline, -thickness * 0.4f, thickness * 0.4f);

        // The plates stand 0.12 in front of the beam's near face, as they would be lost inside it
        // otherwise.
        tower.Use(Paint.Shaded(0.68f));
        for (var panel = 0; panel < panels; panel++)
            tower.Plate(
                new Vector3((panel + 0.5f) * halfSpan / panels, top - depth / 2, -thickness * 0.4f - 0.12f),
                halfSpan / panels * 0.62f,
                depth * 0.56f);
    }
}
