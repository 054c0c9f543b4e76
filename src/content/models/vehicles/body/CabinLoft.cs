/*
 * Builds the right half of the cabin as a shell of its own. Stations traces the centre line from
 * the rear screen's foot over the roof to the cowl, Section widens each station into a
 * cross-section, and Build joins these into a grid whose surfaces follow each station's Span.
 * SideGlass works from the same stations and sections, so the windows fit the cabin at that
 * detail. Foot and belt heights come from the BodyLoft, which must be made from the same
 * BodyShape.
 */
namespace KerbRush.Content;

/// <summary>Lofts the roof, pillars and screens that stand on a body.</summary>
internal sealed class CabinLoft(CabinShape cabin, BodyShape shape, BodyLoft body)
{
    /// <summary>The ledge between the side of the body and the foot of the windows.</summary>
    private const float Ledge = 0.085f;

    /// <summary>How far below the middle of the roof its sides begin.</summary>
    private const float RoofDepth = 0.105f;

    /// <summary>Which part of the cabin lies ahead of a station.</summary>
    private enum Span
    {
        /// <summary>
        /// The metal foot of the rear slope, as high as RearPanel says.
        /// </summary>
        Panel,
        Screen,
        Roof,
    }

    public Shell Build(ModelDetail detail, Surface roof, Surface pillars)
    {
        var stations = Stations(detail);
        // The first glass column starts at the point 0.08 m inside the eaves. That point has index
        // 3 in a Fine section but 2 in the others, which leave one out before it.
        var pillarColumns = detail == ModelDetail.Fine ? 3 : 2;
        var skin = new Skin();
        // Column 0 is the side below the eaves, so even along the roof it takes the pillar
        // surface. The guarded cases must come before the last one, which accepts every span.
        skin.AddGrid([.. stations.Select(station => Section(station.Top, detail))], (row, column) =>
            stations[row].Ahead switch
            {
                Span.Roof when column > 0 => roof,
                Span.Screen when column >= pillarColumns => Trims.Glass,
                Span.Panel or Span.Screen or Span.Roof => pillars,
            });

        return new Shell(skin);
    }

    /// <summary>The outline of all the glass on one side.</summary>
    public Vector2[] SideGlass(ModelDetail detail)
    {
        // The first two points of a section are the foot and the eaves, so the hull covers the
        // whole side below the roof's edge.
        var side = Outline.Hull(Stations(detail)
            .Select(station => Section(station.Top, detail))
            .SelectMany(section => section[..2])
            .Select(point => Viewpoint.Side.Flatten(point)));

        var (rear, front) = (shape.Along(cabin.GlassEnd.Foot), shape.Along(cabin.Cowl));
        var rearFoot = new Vector2(rear, body.ShoulderAt(rear) + 0.06f);
        var frontFoot = new Vector2(front, body.ShoulderAt(front) + 0.035f);
        var rearTop = new Vector2(shape.Along(cabin.GlassEnd.Top), cabin.Height - RoofDepth);
        // Each cut keeps what lies left of its direction: the first, running forward, keeps what
        // is above the belt line; the second, running down, keeps what is ahead of the rear edge.
        // Swapping the ends of a cut would keep the wrong part.
        return side.LeftOf(rearFoot, frontFoot).LeftOf(rearTop, rearFoot);
    }

    private (Vector2 Top, Span Ahead)[] Stations(ModelDetail detail)
    {
        // Both feet start this far below the deck, so that no gap opens between cabin and body.
        const float Buried = 0.02f;
        var (rearZ, cowlZ) = (shape.Along(cabin.RearFoot), shape.Along(cabin.Cowl));
        var rearFoot = new Vector2(rearZ, body.DeckAt(rearZ) - Buried);
        var roofRear = new Vector2(shape.Along(cabin.RoofRear), cabin.Height - cabin.RoofFall - 0.02f);
        var roofFront = new Vector2(shape.Along(cabin.RoofFront), cabin.Height - 0.045f);
        var cowl = new Vector2(cowlZ, body.DeckAt(cowlZ) - Buried);
        var roofBulge = 0.035f + cabin.RoofFall * 0.3f;

        (Vector2 Top, Span Ahead, ModelDetail From)[] stations =
        [
            (rearFoot, Span.Panel, ModelDetail.Far),
            (Arc(rearFoot, roofRear, cabin.RearPanel, 0.035f), Span.Screen, ModelDetail.Far),
            (Arc(rearFoot, roofRear, (cabin.RearPanel + 0.9f) / 2, 0.035f), Span.Screen, ModelDetail.Fine),
            (Arc(rearFoot, roofRear, 0.9f, 0.035f), Span.Roof, ModelDetail.Near),
            (roofRear, Span.Roof, ModelDetail.Far),
            (Arc(roofRear, roofFront, 0.16f, roofBulge), Span.Roof, ModelDetail.Fine),
            (Arc(roofRear, roofFront, 0.5f, roofBulge), Span.Roof, ModelDetail.Near),
            (Arc(roofRear, roofFront, 0.84f, roofBulge), Span.Roof, ModelDetail.Fine),
            (roofFront, detail == ModelDetail.Far ? Span.Screen : Span.Roof, ModelDetail.Far),
            (Arc(roofFront, cowl, 0.1f, 0.03f), Span.Screen, ModelDetail.Near),
            (Arc(roofFront, cowl, 0.5f, 0.03f), Span.Screen, ModelDetail.Fine),
            (cowl, Span.Screen, ModelDetail.Far),
        ];

        // When a station is dropped, the span behind it runs on to the next one kept. Far has no
        // station at 0.1 to begin the windscreen, which is why roofFront itself must begin it
        // there. The cowl's span colours nothing, as no station lies ahead of it.
        return [.. stations.Where(station => station.From <= detail).Select(station => (station.Top, station.Ahead))];
    }

    private Vector3[] Section(Vector2 top, ModelDetail detail)
    {
        var (z, height) = (top.X, top.Y);
        // 0 at the rear foot and 1 at the cowl. It blends the width, drawn in by Taper at the rear
        // and by 0.03 m at the front, and the bow of the screens.
        var forward = Maths.InverseLerp(shape.Along(cabin.RearFoot), shape.Along(cabin.Cowl), z);
        var belt = body.ShoulderAt(z);
        var halfWidth = shape.HalfWidth - shape.Flare - Ledge * shape.Roundness - 0.02f
            - cabin.Taper * MathF.Pow(1 - forward, 2) - 0.03f * MathF.Pow(forward, 4);

        // Both screens bow outward, so their corners lie nearer to the middle of the car.
        var bow = float.Lerp(MathF.Max(0.06f, shape.Sweep.Tail), -0.2f, forward);
        var eaves = height - RoofDepth;
        var edge = SideAt(eaves);
        // Normally 0.03 m below the belt, hidden in the body. Near the feet of the screens the
        // eaves drop below the belt, and the second limit keeps the foot under them: with the belt
        // at 0.9 and a height of 0.94, the eaves are at 0.835 and the foot at 0.815.
        var foot = MathF.Min(belt - 0.03f, eaves - 0.02f);
        Vector3[] section =
        [
            Point(SideAt(foot), foot),
            Point(edge, eaves),
            Point(edge - 0.03f, height - 0.062f),
            Point(edge - 0.08f, height - 0.036f),
            Point(edge * 0.5f, height - 0.009f),
            Point(0, height),
        ];

        // The order and choice of points matter elsewhere: Build counts columns by them and
        // SideGlass takes the first two.
        return detail == ModelDetail.Fine ? section : [section[0], section[1], section[3], section[5]];

        // Upright below the belt and leaning in above it: 0.3 m up, a Lean of 0.36 brings the side
        // in by 0.108 m.
        float SideAt(float y) => halfWidth - cabin.Lean * MathF.Max(0, y - belt);

        // The shift grows with the square of the distance from the middle, so the centre line
        // keeps the z of its station.
        Vector3 Point(float x, float y) => new(x, y, z + bow * MathF.Pow(x / halfWidth, 2));
    }

    /// <summary>
    /// The factor 4t(1 - t) is 0 at both ends and 1 halfway, so the ends stay exact and bulge is
    /// the greatest distance from the straight line. At t = 0.1 it is 0.36, which makes a bulge of
    /// 0.03 about 0.011 m.
    /// </summary>
    private static Vector2 Arc(Vector2 from, Vector2 to, float t, float bulge) =>
        Vector2.Lerp(from, to, t) - Outline.Outward(from, to) * bulge * 4 * t * (1 - t);
}
