/*
 * Places tail pipes on a car's tail. The layouts other than None pass positions and sizes to Pipe,
 * directly or mirrored through Pair, and Pipe builds the geometry and records the mouth in
 * Work.Exhausts. CarBody skips them on far cars.
 */
namespace KerbRush.Content;

/// <summary>The layouts of tail pipes.</summary>
internal static class Exhausts
{
    public static void None(Fascia tail)
    {
    }

    public static void Single(Fascia tail) => Pipe(tail, 0.56f, 0.1f, 0.052f);

    public static void Twin(Fascia tail) => Pair(tail, 0.56f, 0.12f, 0.056f);

    public static void Quad(Fascia tail)
    {
        Pair(tail, 0.47f, 0.13f, 0.048f);
        Pair(tail, 0.59f, 0.13f, 0.048f);
    }

    /// <summary>Two flattened trumpets.</summary>
    public static void Oval(Fascia tail) => Pair(tail, 0.54f, 0.14f, 0.046f, stretch: 2.1f);

    /// <summary>Two big pipes close together under the plate.</summary>
    public static void Central(Fascia tail) => Pair(tail, 0.17f, 0.12f, 0.056f);

    /// <summary>Two big pipes set high, either side of the plate.</summary>
    public static void High(Fascia tail) => Pair(tail, 0.38f, 0.36f, 0.068f);

    private static void Pair(Fascia tail, float u, float v, float radius, float stretch = 1)
    {
        Pipe(tail, u, v, radius, stretch);
        Pipe(tail, -u, v, radius, stretch);
    }

    private static void Pipe(Fascia tail, float u, float v, float radius, float stretch = 1)
    {
        const float Reach = 0.075f;
        // The surface point is read at |u| and then given the signed X, so both pipes of a pair
        // share height and depth.
        var root = tail.Point(MathF.Abs(u), v) with { X = tail.X(u) };
        var bore = radius - 0.011f;
        // Four points make three bands: outer wall and rim in chrome, then a dark cone inside. The
        // bore needs a radius above 0.011; Twin's 0.056 leaves 0.045.
        var profile = Outline.Of((radius, -0.12f), (radius, Reach), (bore, Reach), (0, Reach - 0.03f));
        using (tail.Work.Whole.At(root, Rotations.FromAngles(-90, 0, 0), new Vector3(stretch, 1, 1)))
            tail.Work.Whole.Lathe(profile, 10, 45, (band, _) => band < 2 ? Trims.Chrome : Trims.Cavity);

        tail.Work.Exhausts.Add(root - Vector3.UnitZ * Reach);
    }
}
