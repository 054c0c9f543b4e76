/*
 * Grows plants straight into a stretch's layers, with random draws for lean, size and shade. Palm
 * and Pine build their trunks by lofting through level rings from Ring, which other scenery can
 * use as well. Palm then sets copies of the unit-sized Frond around the top of its trunk, and Pine
 * stacks cones of boughs. Cactus is modelled one unit high and scaled, while Tuft fans out single
 * triangles. Trunks and blades start a little below the foot, so that no gap shows on uneven
 * ground.
 */
namespace KerbRush.Content;

/// <summary>Trees, bushes and grass. No two come out alike.</summary>
public static class Plants
{
    private const int Fronds = 11;

    private static readonly Surface PalmBark = Surface.Matte(0x7A5540);
    private static readonly Surface PineBark = Surface.Matte(0x4A3C33);

    public static void Palm(Stretch stretch, Vector3 foot, float height, Colour leaf)
    {
        const int joints = 4;

        // Mostly away from the road, which must stay clear overhead.
        var lean =
            new Vector3(Math.Sign(foot.X) * stretch.Between(-0.06f, 0.24f), 0, stretch.Between(-0.12f, 0.12f)) * height;
        // The lean grows with the square of the share, so the trunk rises upright and bends more
        // towards the top: halfway up it has a quarter of the lean. The fronds use the same
        // function, which keeps them on the trunk's end.
        Vector3 TrunkAt(float share) => foot + Vector3.UnitY * (height * share - 0.4f) + lean * share * share;

        // The square root makes the trunk thin out fastest near the ground; a quarter of the way
        // up it has already lost half of what it will lose.
        var rings = Enumerable.Range(0, joints + 1).Select(joint => (float)joint / joints)
            .Select(share => Ring(TrunkAt(share), float.Lerp(0.32f, 0.15f, MathF.Sqrt(share)), 4));
        stretch[SceneryLayer.Props].Loft(
            [.. rings], creaseDegrees: 100, hasCaps: false, (joint, _) => PalmBark.Shaded(joint % 2 == 0 ? 1 : 0.88f));

        var leaves = stretch[SceneryLayer.Leaves];
        for (var frond = 0; frond < Fronds; frond++)
        {
            // Three tiers of fronds at about -8, 16 and 40 degrees, each off by up to 8.
            var lift = frond % 3 * 24 - 8 + stretch.Between(-8, 8);
            // Fronds are about 32.7 degrees apart and stray by at most 14, so neighbours never
            // swap places.
            var heading = Rotations.FromAngles(-lift, frond * 360f / Fronds + stretch.Between(-14, 14), 0);
            using (leaves.At(TrunkAt(1), heading, new Vector3(stretch.Between(3.2f, 4.2f))))
                Frond(leaves.Use(leaf.Shaded(stretch.Between(0.8f, 1.2f))));
        }
    }

    /// <param name="tiers">More for a tree near the road, fewer for one deep in the wood.</param>
    public static void Pine(Stretch stretch, SceneryLayer layer, Vector3 foot, float height, int tiers, Colour needles)
    {
        var builder = stretch[layer];
        // This must stay even: boughs and notches alternate round the ring, and an odd count would
        // put two boughs side by side where it closes.
        var sides = tiers > 3 ? 8 : 6;
        var root = Ring(foot - Vector3.UnitY, height * 0.026f, sides: 4);
        // The trunk stops at 0.3 of the height, since the lowest boughs begin at 0.17 and hide the
        // rest.
        var waist = Ring(foot + Vector3.UnitY * height * 0.3f, height * 0.016f, sides: 4);
        builder.Use(PineBark).Loft([root, waist], hasCaps: false);

        for (var tier = 0; tier < tiers; tier++)
        {
            var share = (float)tier / tiers;
            var hem = foot + Vector3.UnitY * height * float.Lerp(0.17f, 0.95f, share);
            // A tier reaches 1.75 steps up, so it overlaps the next. With four tiers the lowest
            // spans 0.17 to 0.51 of the height and the second starts at 0.365. The last would
            // overshoot to about 1.1, hence the cap.
            var tip = foot + Vector3.UnitY * height * Math.Min(1.02f, float.Lerp(0.17f, 0.95f, share + 1.75f / tiers));
            var radius = height * float.Lerp(0.2f, 0.035f, share) * stretch.Between(0.9f, 1.1f);

            // Every other corner is a bough that reaches further and hangs lower.
            var corners = Ring(hem, radius, sides, stretch.Between(0, 360))
                .Select(
                    (corner, i) =>
                        i % 2 == 0 ? corner - Vector3.UnitY * radius * 0.3f : Vector3.Lerp(corner, hem, 0.25f))
                .ToArray();

            // Taken anew for each tier, so that the shading below starts at this tier's first
            // vertex and leaves the earlier ones alone.
            var first = builder.VertexCount;
            for (var i = 0; i < sides; i++)
                builder.Use(needles.Shaded(stretch.Between(0.85f, 1.15f)))
                    .Polygon(corners[i], corners.Around(i + 1), tip);

            builder.Grounded(first, tip.Y, hem.Y - tip.Y, shade: 0.55f);

            // From the road one looks up into the boughs, so they need an underside.
            if (tiers > 3)
                builder.Use(needles.Shaded(0.5f)).Polygon([.. corners.Where((_, i) => i % 2 == 0).Reverse()]);
        }
    }

    public static void Cactus(Stretch stretch, SceneryLayer layer, Vector3 foot, float height, Colour skin)
    {
        var builder = stretch[layer].Use(skin);
        // Held until the method ends, so the arms share the place, turn and scale too. All
        // measures below are therefore shares of the height.
        using var place = builder.At(foot, stretch.Between(-30, 30), height);
        builder.Lathe(Outline.Of((0.075f, -0.1f), (0.085f, 0.92f), (0, 1)), sides: 5, creaseDegrees: 80);

        foreach (var side in Stretch.Sides)
        {
            // Drawn per arm, so the two differ. An arm ends 0.32 above its elbow, at most at 0.87,
            // and stays below the top of the stem.
            var elbow = stretch.Between(0.3f, 0.55f);
            builder.Tube(
                [new(0, elbow, 0), new(side * 0.22f, elbow + 0.04f, 0), new(side * 0.24f, elbow + 0.32f, 0)],
                0.06f,
                sides: 4,
                hasCaps: true);
        }
    }

    /// <summary>Blades that fan out from one root: grass, a fern, an agave.</summary>
    public static void Tuft(Stretch stretch, Vector3 root, float size, Colour colour, int blades = 5)
    {
        var leaves = stretch[SceneryLayer.Grass];
        for (var blade = 0; blade < blades; blade++)
        {
            // Runs evenly between -1 and 1: five blades get -0.8, -0.4, 0, 0.4 and 0.8. The
            // outermost tips thus end 0.32 lower than the middle one, before the random part. A
            // single blade gets 0 and stands in the middle.
            var spread = ((blade + 0.5f) / blades - 0.5f) * 2;
            var tip = new Vector3(
                spread * 0.8f, stretch.Between(0.8f, 1.15f) - spread * spread * 0.5f, stretch.Between(-0.4f, 0.4f));
            var halfWidth = Vector3.UnitX * size * 0.11f;
            var foot = root + halfWidth * spread * 2 - Vector3.UnitY * 0.15f;
            // Darker at the root than at the tip, as if the blades shaded each other.
            leaves.Blended(
                (foot - halfWidth, colour.Shaded(0.55f)),
                (root + tip * size, colour),
                (foot + halfWidth, colour.Shaded(0.55f)));
        }
    }

    /// <summary>A level ring that a loft can rise through.</summary>
    public static Vector3[] Ring(Vector3 centre, float radius, int sides, float turn = 0) =>
    [
        .. Enumerable.Range(0, sides).Select(side =>
            centre + Rotations.About(Vector3.UnitY, turn + side * 360f / sides).Rotate(Vector3.UnitZ * radius)),
    ];

    /// <summary>One unit long, arching along +z, with a saw-toothed edge of hanging leaflets.</summary>
    private static void Frond(MeshBuilder leaves)
    {
        const int teeth = 4;

        // The rib climbs to about 0.11 at a share of 0.42, then droops to -0.34 at its end.
        static Vector3 Rib(float share) => new(0, share * (0.38f - 0.72f * share * share), share * (1 - 0.12f * share));

        leaves.BothSides(() =>
        {
            for (var tooth = 0; tooth < teeth; tooth++)
            {
                var (start, end) = ((float)tooth / teeth, (tooth + 1f) / teeth);
                // The sine makes the leaflets widest in the middle: about 0.12, 0.2, 0.2 and 0.12
                // for the four teeth.
                var width = 0.21f * MathF.Sin(MathF.PI * (0.2f + 0.8f * start));
                // Each tooth starts back under the one before, so that no sky shows along the rib.
                var tip = Rib(end + 0.04f) + new Vector3(width, -width * 0.8f, 0);
                // Only the first tooth needs the clamp, as it would otherwise start behind the
                // root.
                leaves.Polygon(Rib(Math.Max(0, start - 0.12f)), Rib(end), tip);
            }
        });
    }
}
