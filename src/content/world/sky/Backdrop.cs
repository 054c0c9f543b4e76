namespace KerbRush.Content;

/// <summary>
/// What stands at the horizon and hangs in the sky, painted in order from back to front.
/// Places are in degrees: to the right of straight ahead, and up from the horizon.
/// </summary>
public sealed class Backdrop(Atmosphere air)
{
    /// <summary>Silhouettes reach this far under the horizon, so that no gap opens when the road dips.</summary>
    private const float Foot = -0.3f;

    private const int DiscSides = 28;

    private readonly MeshBuilder _shapes = new();

    public static Material Material { get; } = new(Shading.Unlit, Blend.Alpha) { IsBackdrop = true, IsTwoSided = true };

    /// <summary>
    /// How much of a silhouette shows at its foot: 0 when land runs up to it, more across open water.
    /// </summary>
    public float FootClarity { get; set; }

    public static Vector3 Direction(float right, float up) => Rotations.FromAngles(-up, right, 0).Rotate(Vector3.UnitZ);

    /// <summary>A sun or moon: one colour at its middle, another at its rim.</summary>
    public void Disc(Vector3 direction, float radius, Colour middle, Colour rim)
    {
        var facing = Rotations.Facing(direction);
        var edge = Outline.Circle(0, 0, MathF.Tan(radius * Maths.RadiansPerDegree), DiscSides)
            .Select(point => facing.Rotate(new Vector3(point, 1)))
            .ToArray();

        for (var i = 0; i < edge.Length; i++)
            _shapes.Blended((direction.Unit(), middle), (edge[i], rim), (edge.Around(i + 1), rim));
    }

    /// <summary>Light that fades away round a point.</summary>
    public void Glow(Vector3 direction, float radius, Colour colour)
    {
        Disc(direction, radius, colour.WithAlpha(colour.A * 0.5f), colour.WithAlpha(0));
        Disc(direction, radius * 0.55f, colour, colour.WithAlpha(0));
    }

    /// <summary>A range of hills between two bearings, which rises out of the haze into its own colour.</summary>
    public void Ridge(float from, float to, float step, Colour colour, Func<float, float> heightAt)
    {
        for (var left = from; left < to; left += step)
        {
            var (leftHeight, rightHeight) = (heightAt(left), heightAt(left + step));
            if (leftHeight > 0 || rightHeight > 0)
                Wall(left, left + step, Math.Max(leftHeight, Foot), Math.Max(rightHeight, Foot), colour);
        }
    }

    /// <summary>An upright shape with a straight top, which the haze thickens down.</summary>
    public void Wall(float left, float right, float leftHeight, float rightHeight, Colour colour) => _shapes.Blended(
        (Direction(left, Foot), Hazed(left, 0, colour.WithAlpha(colour.A * FootClarity))),
        (Direction(left, leftHeight), Hazed(left, leftHeight, colour)),
        (Direction(right, rightHeight), Hazed(right, rightHeight, colour)),
        (Direction(right, Foot), Hazed(right, 0, colour.WithAlpha(colour.A * FootClarity))));

    /// <summary>A plain rectangle: a star, a far window.</summary>
    public void Patch(float right, float up, float width, float height, Colour colour) => _shapes.Blended(
        (Direction(right, up), colour),
        (Direction(right, up + height), colour),
        (Direction(right + width, up + height), colour),
        (Direction(right + width, up), colour));

    /// <summary>Open water from the horizon down, behind where the real water fades out.</summary>
    public void Sea(float from, float to, float depth, Colour colour)
    {
        const float step = 4;

        for (var left = from; left < to; left += step)
        {
            var (here, next) =
                (Colour.Lerp(HazeAt(left, 0), colour, colour.A), Colour.Lerp(HazeAt(left + step, 0), colour, colour.A));
            _shapes.Blended(
                (Direction(left, -depth), here.WithAlpha(1)),
                (Direction(left, 0), Colour.Lerp(here.WithAlpha(1), HazeAt(left, 0), 0.35f)),
                (Direction(left + step, 0), Colour.Lerp(next.WithAlpha(1), HazeAt(left + step, 0), 0.35f)),
                (Direction(left + step, -depth), next.WithAlpha(1)));
        }
    }

    public Mesh ToMesh() => _shapes.ToMesh();

    private Colour HazeAt(float right, float up) => air.SkyColour(Direction(right, up));

    /// <summary>The colour's alpha is how much of it shows through the haze; low ground shows less.</summary>
    private Colour Hazed(float right, float up, Colour colour) =>
        Colour.Lerp(HazeAt(right, up), colour, colour.A * Maths.Lerp(0.45f + 0.4f * FootClarity, 1, up / 4))
            .WithAlpha(1);
}
