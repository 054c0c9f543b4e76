namespace KerbRush.Host;

/// <summary>Evaluates an <see cref="Ease"/>. Each shape is written once, as a start, and mirrored.</summary>
public static class Easing
{
    private const int FormsPerShape = 3;

    // Pulls back by a tenth of the way before setting off.
    private const float PullBack = 1.7f;

    private const float ElasticSwings = 3;
    private const int Bounces = 4;

    /// <summary>The share of the way covered at <paramref name="time"/>: exactly 0 at 0 and exactly 1 at 1.</summary>
    public static float At(this Ease ease, float time)
    {
        if (time <= 0)
            return 0;

        if (time >= 1)
            return 1;

        if (ease == Ease.Linear)
            return time;

        var form = (ease - Ease.InSine) % FormsPerShape;
        var shape = ease - form;

        return form switch
        {
            0 => Start(shape, time),
            1 => 1 - Start(shape, 1 - time),
            _ when time < 0.5f => Start(shape, 2 * time) / 2,
            _ => 1 - Start(shape, 2 - 2 * time) / 2,
        };
    }

    private static float Start(Ease shape, float t) => shape switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => Growth(t),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * (t + PullBack * (t - 1)),
        Ease.InElastic => Growth(t) * MathF.Cos((1 - t) * ElasticSwings * MathF.Tau),
        Ease.InBounce => Bounce(t),
        _ => t,
    };

    /// <summary>Doubles ten times on its way from 0 to 1.</summary>
    private static float Growth(float t) => (MathF.Pow(2, 10 * t) - 1) / 1023;

    /// <summary>Arcs that each last twice as long and rise four times as high as the last, ending on a crest.</summary>
    private static float Bounce(float t)
    {
        // Counted in the shortest arc: three whole arcs (1 + 2 + 4) and the first half of the fourth (4).
        const float longestArc = 1 << (Bounces - 1);
        const float wholeLength = longestArc - 1 + longestArc / 2;

        var position = t * wholeLength;
        var arc = 1f;

        for (; position > arc; arc *= 2)
            position -= arc;

        return 4 * position * (arc - position) / (longestArc * longestArc);
    }
}
