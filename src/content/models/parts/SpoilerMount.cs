namespace KerbRush.Content;

/// <summary>The line across a boot or a roof that a spoiler stands on.</summary>
/// <param name="Line">Points on the body, from the centre line out to the spoiler's right tip.</param>
/// <param name="Rise">Scales a wing's height: one on a roof sits lower than one on a boot.</param>
internal sealed record SpoilerMount(Vector3[] Line, float Rise)
{
    private static readonly float[] Shares = [0, 0.3f, 0.6f, 0.85f, 1];

    public float HalfSpan => Line[^1].X;

    /// <summary>Where the right-hand strut stands.</summary>
    public Vector3 Foot => Line[2];

    /// <summary>The line follows the body's rear edge, which curves forward towards the corners.</summary>
    public static SpoilerMount On(Easel panel, float z, float halfSpan, float sweep, float rise)
    {
        return new SpoilerMount([.. Shares.Select(PointAt)], rise);

        Vector3 PointAt(float share) =>
            panel.PointAt(share * halfSpan, z + sweep * share * share) with { X = share * halfSpan };
    }

    /// <summary>A level line, for showing a spoiler by itself.</summary>
    public static SpoilerMount Bench(float halfSpan) =>
        new([.. Shares.Select(share => new Vector3(share * halfSpan, 0, 0.08f * share * share))], Rise: 1);
}
