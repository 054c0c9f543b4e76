namespace KerbRush.Content;

/// <summary>Draws meshes into a texture without a window, framed to fit and lit as in a studio.</summary>
/// <param name="yaw">The camera's heading in degrees; 0 looks along +z.</param>
/// <param name="pitch">Degrees by which it looks down.</param>
/// <param name="exposure">Brightens the whole picture.</param>
internal sealed class Photograph(float yaw, float pitch, float exposure = 1.1f)
{
    /// <summary>Samples along each side of a pixel.</summary>
    private const int Oversampling = 2;

    /// <summary>The camera's distance, in diagonals of the subject: far enough to flatter it.</summary>
    private const float StandOff = 2;

    private const float FilledShare = 0.92f;

    private readonly MeshBuilder _subject = new();
    private readonly Dictionary<int, Texture> _prints = [];
    private readonly Quaternion _heading = Rotations.FromAngles(pitch, yaw, 0);

    public Colour Paint { get; init; } = Colour.White;

    /// <summary>The width and length of a soft shadow on the ground under the origin.</summary>
    public Vector2? Footprint { get; init; }

    public Photograph Add(Mesh mesh, Matrix4x4? placement = null)
    {
        using (_subject.At(placement ?? Matrix4x4.Identity))
            _subject.Add(mesh);

        return this;
    }

    /// <summary>Adds a mesh that shows a texture.</summary>
    public Photograph AddPrinted(Mesh mesh, Texture print)
    {
        for (var i = 0; i < mesh.TriangleCount; i++)
            _prints[_subject.TriangleCount + i] = print;

        return Add(mesh);
    }

    public void Develop(Texture picture)
    {
        var mesh = _subject.ToMesh();
        if (mesh.TriangleCount == 0)
            return;

        var eye = mesh.Bounds.Centre - _heading.Rotate(Vector3.UnitZ) * mesh.Bounds.Size.Length() * StandOff;
        var lens =
            Lens.Framing(mesh, eye, _heading, new Vector2(picture.Width, picture.Height) * Oversampling, FilledShare);
        using var raster = new Raster(picture.Width * Oversampling, picture.Height * Oversampling, mesh, lens);
        var studio = new Studio(_heading, Paint, exposure);

        Parallel.For(0, picture.Height, y =>
        {
            for (var x = 0; x < picture.Width; x++)
                picture[x, y] = Pixel(x, y);
        });

        picture.MarkChanged();

        Colour Pixel(int x, int y)
        {
            var (sum, covered, lastTriangle, shade) = (Vector3.Zero, 0f, Raster.Empty, Vector3.Zero);
            for (var sample = 0; sample < Oversampling * Oversampling; sample++)
            {
                var (column, row) =
                    (x * Oversampling + sample % Oversampling, y * Oversampling + sample / Oversampling);
                var triangle = raster.TriangleAt(column, row);
                if (triangle == Raster.Empty)
                    continue;

                // Only edges need every sample shaded.
                if (triangle != lastTriangle)
                    shade = studio.Shade(Printed(raster.SurfaceAt(column, row), triangle), eye);

                (sum, covered, lastTriangle) = (sum + shade, covered + 1, triangle);
            }

            var coverage = covered / (Oversampling * Oversampling);
            var opacity =
                coverage + (1 - coverage) * ShadowAlong(lens.RayThrough(new Vector2(x, y) * Oversampling), eye);
            return opacity > 0
                ? Colour.FromVector(new Vector4(sum / (Oversampling * Oversampling * opacity), opacity))
                : default;
        }
    }

    private MeshVertex Printed(MeshVertex point, int triangle)
    {
        if (!_prints.TryGetValue(triangle, out var print))
            return point;

        var texel = Vector2.Clamp(point.Uv, Vector2.Zero, Vector2.One) * new Vector2(print.Width - 1, print.Height - 1);
        return point with { Colour = point.Colour * print[(int)texel.X, (int)texel.Y] };
    }

    private float ShadowAlong(Vector3 ray, Vector3 eye)
    {
        const float Softness = 0.42f;
        if (Footprint is not { } footprint || ray.Y >= 0)
            return 0;

        var ground = eye - ray * (eye.Y / ray.Y);
        var beyond = Vector2.Abs(new Vector2(ground.X, ground.Z)) - footprint / 2 + new Vector2(Softness * 0.6f);
        return Maths.SmoothStep(0.7f, 0, Vector2.Max(beyond, Vector2.Zero).Length() / Softness);
    }
}
