namespace Brenn;

/// <summary>Random numbers, vectors, colours and orders. All of it follows the launch's seed.</summary>
public static class RandomUtils
{
    /// <summary>Widens a range of reals just enough for its upper bound to come up.</summary>
    private const float UpperMargin = 0.0001f;

    private static Random? _random;

    private static Random Generator => _random ??= new Random(Dice.Range(0, int.MaxValue));

    /// <summary>Restarts the sequence of <see cref="RandomSystem(int, int)"/>, and no other.</summary>
    public static void InitSeed(int seed) => _random = new Random(seed);

    /// <summary>Both bounds are included.</summary>
    public static int RandomSystem(int min, int max) => (int)Generator.NextInt64(min, max + 1L);

    public static float RandomSystem(float min, float max) => min + (max + UpperMargin - min) * Generator.NextSingle();

    public static double GetRandomNumber(double minimum, double maximum) => minimum + (maximum - minimum) * Dice.Value;

    /// <summary>Both bounds are included.</summary>
    public static int RandomInt(int min, int max) => Dice.Range(min, max + 1);

    /// <summary>The upper bound is excluded.</summary>
    public static int UniqueRandomInt(int min, int max) => Dice.Range(min, max);

    public static float RandomFloat(float min, float max) => Dice.Range(min, max + UpperMargin);

    public static Vector3 RandomVector3(Vector3 min, Vector3 max) =>
        new(RandomFloat(min.X, max.X), RandomFloat(min.Y, max.Y), RandomFloat(min.Z, max.Z));

    public static bool RandomBool() => Dice.Value > 0.5f;

    public static int RandomSign() => RandomBool() ? 1 : -1;

    /// <summary>Every orientation is equally likely: an even point on the sphere of unit quaternions.</summary>
    public static Quaternion RandomRotation()
    {
        var share = Dice.Value;
        var first = RandomDirection() * MathF.Sqrt(share);
        var second = RandomDirection() * MathF.Sqrt(1 - share);
        return new Quaternion(first.X, first.Y, second.X, second.Y);

        static Vector2 RandomDirection() => MathUtils.Rotate(Vector2.UnitX, Dice.Range(0f, 360f));
    }

    public static Colour RandomColor() => new(Dice.Value, Dice.Value, Dice.Value);

    public static Colour RandomColorHSV() => Colour.FromHsv(Dice.Value, Dice.Value, Dice.Value);

    /// <summary>A point inside the circle, more often near its middle.</summary>
    public static Vector2 RandomUnitCircle(float radius) => Dice.InSphere.XY() * radius;

    /// <summary>A point on the surface of the sphere.</summary>
    public static Vector3 RandomUnitSphere(float radius) => Dice.OnSphere * radius;

    public static T GetRandom<T>(T[] array) => Dice.Pick(array);

    public static void Shuffle<T>(IList<T> list)
    {
        for (var count = list.Count; count > 1; count--)
            Swap(list, count - 1, Dice.Range(0, count));
    }

    /// <summary>Shuffles from one index to another, both included. An end out of range means the last.</summary>
    public static void RandomRange<T>(IList<T>? list, int start = 0, int end = -1)
    {
        if (list is null)
            return;

        if (end < start || end >= list.Count)
            end = list.Count - 1;

        for (var i = start; i < end; i++)
            Swap(list, i, RandomInt(start, end));
    }

    private static void Swap<T>(IList<T> list, int i, int j) => (list[i], list[j]) = (list[j], list[i]);
}
