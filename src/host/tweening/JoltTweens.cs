namespace KerbRush.Host;

/// <summary>Punches and shakes: tweens that swing a transform about where it stands and leave it there.</summary>
public static class JoltTweens
{
    private const int FewestSwings = 2;

    /// <summary>Swings out by <paramref name="strength"/> and back, ever more weakly.</summary>
    /// <remarks>
    /// Recoil, 0 to 1, is how far the return swings pass the rest value. An additive punch adds to other movement
    /// of the same value instead of overriding it.
    /// </remarks>
    public static Tween Punch(
        this Transform node,
        TransformPart part,
        Vector3 strength,
        float seconds,
        int swingsPerSecond = 10,
        float recoil = 1,
        bool wholeUnits = false,
        bool additive = false)
    {
        var stops = EmptyStops(seconds, swingsPerSecond);

        for (var i = 1; i < stops.Length - 1; i++)
            stops[i] = strength * Remaining(i, stops) * (i % 2 == 1 ? 1 : -Math.Clamp(recoil, 0, 1));

        return Swing(node, part, stops, seconds, wholeUnits, additive);
    }

    /// <summary>Swings from side to side, each swing straying up to <paramref name="scatter"/> degrees.</summary>
    public static Tween Shake(
        this Transform node,
        TransformPart part,
        Vector3 strength,
        float seconds,
        int swingsPerSecond = 10,
        float scatter = 90,
        bool wholeUnits = false,
        bool fades = true)
    {
        var stops = EmptyStops(seconds, swingsPerSecond);
        var bearing = Dice.Range(0, MathF.Tau);
        var stray = float.DegreesToRadians(scatter);

        for (var i = 1; i < stops.Length - 1; i++)
        {
            bearing += MathF.PI + Dice.Range(-stray, stray);
            var tilt = Dice.Range(-stray, stray);
            var (sin, cos) = MathF.SinCos(bearing);
            var direction = new Vector3(cos * MathF.Cos(tilt), sin, cos * MathF.Sin(tilt));

            stops[i] = direction * strength * (fades ? Remaining(i, stops) : 1);
        }

        return Swing(node, part, stops, seconds, wholeUnits, additive: false);
    }

    /// <summary>Room for the offsets at which the movement turns round; the first and the last stay zero.</summary>
    private static Vector3[] EmptyStops(float seconds, int swingsPerSecond) =>
        new Vector3[Math.Max((int)(seconds * swingsPerSecond), FewestSwings) + 1];

    private static float Remaining(int stop, Vector3[] stops) => 1 - (stop - 1f) / (stops.Length - 1);

    private static Tween Swing(
        Transform node, TransformPart part, Vector3[] stops, float seconds, bool wholeUnits, bool additive)
    {
        var rest = Vector3.Zero;
        var lastOffset = Vector3.Zero;

        return Tween.Progress(seconds, Show, () => rest = Read(node, part)).For(node).WithOwnRhythm();

        void Show(float progress)
        {
            var place = (progress - MathF.Floor(progress)) * (stops.Length - 1);
            var stop = Math.Min((int)place, stops.Length - 2);
            var offset = Tween.Blend(stops[stop], stops[stop + 1], Ease.InOutSine.At(place - stop));
            if (wholeUnits)
                offset = Vector3.Round(offset);

            Write(node, part, (additive ? Read(node, part) - lastOffset : rest) + offset);
            lastOffset = offset;
        }
    }

    private static Vector3 Read(Transform node, TransformPart part) => part switch
    {
        TransformPart.Position => node.LocalPosition,
        TransformPart.Rotation => node.LocalAngles,
        TransformPart.Scale => node.LocalScale,
    };

    private static void Write(Transform node, TransformPart part, Vector3 value)
    {
        if (part == TransformPart.Position)
            node.LocalPosition = value;
        else if (part == TransformPart.Rotation)
            node.LocalAngles = value;
        else
            node.LocalScale = value;
    }
}
