/*
 * Turns a BodyShape into the skin of the car's right half, which Bodywork later mirrors. The
 * constructor fits curves for the shoulder, the lower edge and the crown along z, and they stay
 * fixed from then on. Build picks levels, stations and columns to suit the detail, sends each
 * combination through Point, and joins the results into grids for the side, nose and tail. The
 * height queries need no Build first; CabinLoft uses them to seat the cabin on the body.
 */
namespace KerbRush.Content;

/// <summary>Lofts a car's body from the cross-sections that its proportions give along its length.</summary>
internal sealed class BodyLoft
{
    /// <summary>How far from each end, in metres, the end's sweep and rake still bend the sections.</summary>
    private const float EndReach = 1.35f;

    /// <summary>How far beyond its arch a wing still swells.</summary>
    private const float FlareReach = 0.3f;

    /// <summary>The lines that run round the car, from the sill up. Two close together make a crease.</summary>
    private static readonly Level[] Levels =
    [
        new(Height: 0, Inset: 0.05f, Nose: 0.25f, Tail: 1.9f, ModelDetail.Far),
        new(Height: 0.11f, Inset: 0.012f, Nose: 0.05f, Tail: 0.9f, ModelDetail.Fine),
        new(Height: 0.27f, Inset: 0.034f, Nose: 0.06f, Tail: 0.15f, ModelDetail.Fine),
        new(Height: 0.45f, Inset: 0.014f, Nose: 0, Tail: 0, ModelDetail.Near),
        new(Height: 0.52f, Inset: 0.008f, Nose: 0.02f, Tail: 0.55f, ModelDetail.Fine),
        new(Height: 0.73f, Inset: 0, Nose: 0.17f, Tail: 0.6f, ModelDetail.Far),
        new(Height: 0.78f, Inset: 0.008f, Nose: 0.24f, Tail: 0.62f, ModelDetail.Fine),
        new(Height: 0.92f, Inset: 0.04f, Nose: 0.55f, Tail: 0.66f, ModelDetail.Near),
        new(Height: 1, Inset: 0.095f, Nose: 1, Tail: 1, ModelDetail.Far),
    ];

    private readonly BodyShape _shape;
    private readonly Curve _shoulder;
    private readonly Curve _bottom;
    private readonly Curve _crown;

    public BodyLoft(BodyShape shape)
    {
        _shape = shape;
        var (nose, frontWing, door, rearWing, tail) = shape.Shoulder;
        _shoulder = Curve.Smooth(
            (shape.TailZ, tail),
            (shape.RearAxle, rearWing),
            ((shape.RearAxle + shape.FrontAxle) / 2, door),
            (shape.FrontAxle, frontWing),
            (shape.NoseZ, nose));

        // The lower edge climbs 0.09 m from behind the rear arch to the tail and is level
        // elsewhere. The places ascend only while the rear overhang is longer than the arch
        // radius.
        _bottom = Curve.Linear(
            (shape.TailZ, shape.Sill + 0.09f), (shape.RearAxle - shape.ArchRadius, shape.Sill),
            (shape.NoseZ, shape.Sill));

        // The absolute value gives a sunk boot a raised lip: with Boot at -0.02 the crown is -0.02
        // at the rear axle but +0.01 at the tail.
        _crown = Curve.Eased(
            (shape.TailZ, MathF.Abs(shape.Crown.Boot) / 2),
            (shape.RearAxle, shape.Crown.Boot),
            (shape.FrontAxle, shape.Crown.Bonnet),
            (shape.NoseZ, shape.Crown.Bonnet / 3));
    }

    /// <summary>
    /// Must stay above zero, because PlanAt divides by it.
    /// </summary>
    private float CornerRadius => 0.2f * _shape.Roundness;

    public float ShoulderAt(float z) => _shoulder.Evaluate(z);

    public float BottomAt(float z) => _bottom.Evaluate(z);

    /// <summary>The height of the bonnet or boot on the centre line.</summary>
    public float DeckAt(float z) => ShoulderAt(z) + Rise(z, across: 0);

    public Shell Build(ModelDetail detail)
    {
        // Details ascend from Far to Fine, so a finer model keeps the coarser lines and adds more:
        // 3 levels for Far, 5 for Near, 9 for Fine.
        var levels = Levels.Where(level => level.From <= detail).ToArray();
        var stations = Stations(detail);
        float[] columns = detail switch
        {
            ModelDetail.Fine => [1, 0.86f, 0.56f, 0.3f, 0],
            ModelDetail.Near => [1, 0.62f, 0],
            ModelDetail.Far => [1, 0],
        };

        var skin = new Skin();
        skin.AddGrid([.. stations.Select(Section)], (_, column) => column == 0 ? Trims.Underside : Trims.Paint);
        // The end caps reuse Point with the z of the first and last stations, so their edges meet
        // the side skin without a gap. The tail takes its columns in reverse because it faces the
        // other way; in the same order its faces would point inward.
        skin.AddGrid([.. columns.Select(across => Upright(_shape.NoseZ, across))], (_, _) => Trims.Paint);
        skin.AddGrid(
            [.. Enumerable.Reverse(columns).Select(across => Upright(_shape.TailZ, across))], (_, _) => Trims.Paint);

        // The factor grows from 0.62 at sill height to 1 at 0.4 m above it, which is y = 0.57 for
        // the default sill.
        return new Shell(skin, point => Maths.SmoothStep(0.62f, 1, (point.Y - _shape.Sill) / 0.4f));

        Vector3[] Upright(float z, float across) => [.. levels.Select(level => Point(z, level, across))];

        // Runs from the middle of the underside out to the sill, up the side, then over the top to
        // the centre line. Column 0 is therefore the underside. The first of the columns is
        // skipped because the upright already ends at that point.
        Vector3[] Section(float z) =>
        [
            Point(z, levels[0], across: 0),
            .. Upright(z, across: 1),
            .. columns.Skip(1).Select(across => Point(z, levels[^1], across)),
        ];
    }

    /// <summary>
    /// Returns z from tail to nose, closest together at the ends, where the corners curve fastest.
    /// A car 4 m long with Roundness 1 gets, at Fine, -2, -1.974 and -1.9, then 17 even places from
    /// -1.8 to 1.8, then the mirrored three.
    /// </summary>
    private float[] Stations(ModelDetail detail)
    {
        (float[] corner, var spans) = detail switch
        {
            ModelDetail.Fine => ((float[])[0, 0.13f, 0.5f], 16),
            ModelDetail.Near => ([0, 0.35f], 7),
            ModelDetail.Far => ([0], 1),
        };

        var (first, last) = (_shape.TailZ + CornerRadius, _shape.NoseZ - CornerRadius);
        return
        [
            .. corner.Select(share => _shape.TailZ + share * CornerRadius),
            .. Enumerable.Range(0, spans + 1).Select(span => float.Lerp(first, last, span / (float)spans)),
            .. Enumerable.Reverse(corner).Select(share => _shape.NoseZ - share * CornerRadius),
        ];
    }

    /// <param name="across">From 0 on the centre line to 1 at the side.</param>
    private Vector3 Point(float z, Level level, float across)
    {
        var y = float.Lerp(BottomAt(z), ShoulderAt(z), level.Height);
        var x = across * (PlanAt(z) - level.Inset * _shape.Roundness + SwellAt(z, y));
        // Zero on the centre line and about 0.2 halfway out, so mostly the corners are swept back.
        // x must not be negative, since a fractional power of it would be NaN.
        var sweep = MathF.Pow(x / _shape.HalfWidth, 2.3f);
        var fromNose = (_shape.Sweep.Nose * sweep + _shape.Rake.Nose * level.Nose) * Nearness(_shape.NoseZ - z);
        var fromTail = (_shape.Sweep.Tail * sweep + _shape.Rake.Tail * level.Tail) * Nearness(z - _shape.TailZ);
        // The fourth power keeps the rise near the top edge: all of it at height 1, 0.28 of it at
        // 0.73, almost none below. On the centre line the top thus agrees with DeckAt for the z
        // passed in, before the ends are bent.
        return new Vector3(x, y + MathF.Pow(level.Height, 4) * Rise(z, across), z - fromNose + fromTail);
    }

    /// <summary>
    /// Half the width before inset and swell. The corner follows a quarter ellipse: with Roundness
    /// 1 it takes off nothing 0.2 m from the end and 0.16 m at the end itself. Flare is taken off
    /// here and given back by SwellAt around the wheels, so the wings stay within HalfWidth.
    /// </summary>
    private float PlanAt(float z)
    {
        var toEnd = _shape.NoseZ - MathF.Abs(z);
        var intoCorner = 1 - Maths.Clamp01(toEnd / CornerRadius);
        var rounding = 0.8f * CornerRadius * (1 - MathF.Sqrt(1 - intoCorner * intoCorner));
        return _shape.HalfWidth - _shape.Flare - rounding - 0.035f * _shape.Roundness * Nearness(toEnd);
    }

    /// <summary>
    /// Measures from the nearer axle's wheel centre: full Flare at the edge of the arch, half of it
    /// 0.15 m further out, none from 0.3 m.
    /// </summary>
    private float SwellAt(float z, float y)
    {
        var axle = z > 0 ? _shape.FrontAxle : _shape.RearAxle;
        var beyondArch = new Vector2(z - axle, y - _shape.WheelRadius).Length() - _shape.ArchRadius;
        return Maths.SmoothStep(_shape.Flare, 0, beyondArch / FlareReach);
    }

    /// <summary>
    /// Zero at the side, so that the top meets the shoulder line. The edge reaches its 0.024 m by
    /// 0.86 across and the crown is full by 0.1, so a bonnet crown of 0.04 lifts the centre line by
    /// 0.064 m.
    /// </summary>
    private float Rise(float z, float across)
    {
        const float EdgeRise = 0.024f;
        var edge = EdgeRise * Maths.Clamp01((1 - across) / 0.14f);
        return edge + _crown.Evaluate(z) * Maths.SmoothStep(1, 0, (across - 0.1f) / 0.85f);
    }

    /// <summary>
    /// 1 at the end or past it, 0.25 halfway along EndReach, and 0 from there on.
    /// </summary>
    private static float Nearness(float toEnd) => MathF.Pow(1 - Maths.Clamp01(toEnd / EndReach), 2);

    /// <summary>
    /// One line round the car: its share of the side's height, and how far it is set in on each side.
    /// </summary>
    private readonly record struct Level(float Height, float Inset, float Nose, float Tail, ModelDetail From);
}
