namespace KerbRush.Host;

/// <summary>The game's seeded randomness, for the main thread. What only affects looks should roll its own.</summary>
public static class Dice
{
    private static Random _random = new(0);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => _random.NextSingle();

    public static Vector2 InCircle
    {
        get
        {
            var (sine, cosine) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cosine, sine) * MathF.Sqrt(Value);
        }
    }

    public static Vector3 OnSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            return new Vector3(InCircle.Unit() * MathF.Sqrt(1 - height * height), height);
        }
    }

    public static Vector3 InSphere => OnSphere * MathF.Cbrt(Value);

    /// <summary>
    /// From <paramref name="min"/> up to, but not including, <paramref name="limit"/>; min when they are equal.
    /// </summary>
    public static int Range(int min, int limit) =>
        limit >= min ? _random.Next(min, limit) : _random.Next(limit, min) + 1;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    internal static void Reset(int seed) => _random = new Random(seed);
}
