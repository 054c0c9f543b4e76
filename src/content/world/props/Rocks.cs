/*
 * Makes rock, hills and tree crowns by lofting through uneven rings. Boulder, Crown, Mesa and Hill
 * differ only in profile, side count, size and colours, and leave the work to Lump, which turns a
 * profile into rings and jitters them. Arch makes its own rings, because they follow a curve over
 * the road instead of an upright axis. Colours are chosen per band of the loft, so their order
 * follows the profile from the foot up.
 */
namespace KerbRush.Content;

/// <summary>Faceted lumps, from a pebble or a bush to a mesa.</summary>
public static class Rocks
{
    /// <summary>A mesa's outline as (radius, height) shares: a slope of scree, then cliffs with a ledge.</summary>
    private static readonly Vector2[] MesaProfile =
        Outline.Of(
            (1.45f, -0.1f), (0.95f, 0.3f), (0.86f, 0.52f), (0.76f, 0.58f), (0.72f, 0.88f), (0.66f, 1), (0, 1.02f));

    /// <summary>
    /// The profiles end at radius 0, which closes the top, since Lump adds no caps. This one starts
    /// at 0 as well, because a crown can be seen from below; the others start wide and under the
    /// ground.
    /// </summary>
    private static readonly Vector2[] CrownProfile = Outline.Of((0, 0), (0.85f, 0.3f), (1, 1), (0.6f, 1.6f), (0, 1.8f));
    private static readonly Vector2[] BoulderProfile = Outline.Of((0.9f, -0.3f), (1, 0.35f), (0.55f, 0.85f), (0, 1));
    private static readonly Vector2[] HillProfile =
        Outline.Of((1.06f, -0.05f), (0.96f, 0.07f), (0.7f, 0.5f), (0.36f, 0.86f), (0, 1));

    public static void Boulder(Stretch stretch, SceneryLayer layer, Vector3 foot, float radius, Colour colour) => Lump(
        stretch,
        layer,
        foot,
        new Vector3(stretch.Between(0.9f, 1.3f), stretch.Between(0.7f, 1.1f), 1) * radius,
        BoulderProfile,
        sides: 5,
        [colour.Shaded(0.8f), colour, colour.Shaded(1.1f)]);

    /// <summary>The round head of a broad-leaved tree.</summary>
    public static void Crown(Stretch stretch, SceneryLayer layer, Vector3 foot, float radius, Colour colour) =>
        Lump(stretch, layer, foot, new Vector3(radius), CrownProfile, sides: 6, [colour]);

    /// <param name="strata">The colours of its bands, from the foot up.</param>
    public static void Mesa(Stretch stretch, Vector3 foot, Vector3 size, Colour[] strata) =>
        Lump(stretch, SceneryLayer.Landmarks, foot, size, MesaProfile, sides: 9, strata);

    /// <inheritdoc cref="Mesa"/>
    public static void Hill(Stretch stretch, SceneryLayer layer, Vector3 foot, Vector3 size, Colour[] strata) =>
        Lump(stretch, layer, foot, size, HillProfile, sides: 11, strata);

    /// <summary>A span of rock right over the road.</summary>
    public static void Arch(Stretch stretch, float z, float halfSpan, float height, Colour[] strata)
    {
        const int joints = 14;
        const int sides = 6;

        var rings = new Vector3[joints + 1][];
        for (var joint = 0; joint <= joints; joint++)
        {
            // Joint 0 is the foot on the right, joint 7 the top and joint 14 the foot on the left.
            var (sine, cosine) = MathF.SinCos(MathF.PI * joint / joints);
            var outward = new Vector3(cosine, sine, 0);
            // The feet lie 4 m below the road's level and the middle of the rock reaches the given
            // height at the top. The rock there is up to 2.4 * 1.2 = 2.9 m thick below that line,
            // so the clearance is smaller than the height. Abs matters: the sine of a float pi can
            // be slightly negative, and a fractional power of that is NaN.
            var centre = new Vector3(cosine * halfSpan, MathF.Pow(MathF.Abs(sine), 0.7f) * (height + 4) - 4, z);
            var thickness = float.Lerp(7, 2.4f, MathF.Abs(sine));
            rings[joint] =
            [
                .. Outline.Circle(0, 0, thickness, sides).Select(point =>
                    centre + (outward * point.X - Vector3.UnitZ * point.Y * 1.5f) * stretch.Between(0.8f, 1.2f)),
            ];
        }

        // Layers are counted from whichever foot is nearer, so both legs match: bands 0 and 13
        // take the first colour, bands 1 and 12 the next. Colours repeat if there are too few, but
        // there must be at least one.
        stretch[SceneryLayer.Landmarks].Loft(rings, creaseDegrees: 0, hasCaps: false, (joint, _) =>
            strata[Math.Min(joint, joints - 1 - joint) % strata.Length].Shaded(stretch.Between(0.92f, 1.08f)));
    }

    private static void Lump(
        Stretch stretch, SceneryLayer layer, Vector3 foot, Vector3 size, Vector2[] profile, int sides, Colour[] bands)
    {
        // Buttresses run from top to bottom, so each side keeps its own reach through every ring.
        var turn = stretch.Between(0, 360);
        var reaches = Enumerable.Range(0, sides).Select(_ => stretch.Between(0.75f, 1.15f)).ToArray();
        // The height's jitter is scaled by the ring's radius. A ring of radius 0 is therefore not
        // disturbed, and its corners still meet in one point at the top.
        var rings = profile.Select(point => Plants.Ring(Vector3.Zero, point.X, sides, turn)
            .Select((corner, side) => corner * reaches[side] * stretch.Between(0.94f, 1.06f))
            .Select(
                corner => foot + (corner + Vector3.UnitY * (point.Y + point.X * stretch.Between(-0.03f, 0.03f))) * size)
            .ToArray());

        // Bands beyond the last colour keep it: a mesa has six bands, so four colours are used as
        // 0, 1, 2, 3, 3, 3. An empty array would fail here.
        stretch[layer].Loft([.. rings], creaseDegrees: 0, hasCaps: false, (band, _) =>
            bands[Math.Min(band, bands.Length - 1)].Shaded(stretch.Between(0.92f, 1.08f)));
    }
}
