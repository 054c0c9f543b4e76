namespace KerbRush.Content;

/// <summary>A perspective view onto a grid of samples whose y runs down.</summary>
/// <param name="Scale">Samples for each unit of sideways offset at a depth of 1.</param>
/// <param name="Centre">The sample that lies straight ahead.</param>
internal readonly record struct Lens(Vector3 Eye, Quaternion Heading, Vector2 Scale, Vector2 Centre)
{
    /// <summary>The view from an eye in which a mesh is centred and fills a share of the grid.</summary>
    public static Lens Framing(Mesh mesh, Vector3 eye, Quaternion heading, Vector2 size, float filledShare)
    {
        var plain = new Lens(eye, heading, new Vector2(1, -1), Vector2.Zero);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in mesh.Vertices)
        {
            var point = plain.Project(vertex.Position).XY();
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        var fit = size / (max - min);
        var zoom = MathF.Min(fit.X, fit.Y) * filledShare;
        return plain with { Scale = plain.Scale * zoom, Centre = size / 2 - (min + max) / 2 * zoom };
    }

    /// <summary>Where a point shows, with one over its depth as z.</summary>
    public Vector3 Project(Vector3 point)
    {
        var local = Quaternion.Conjugate(Heading).Rotate(point - Eye);
        return new Vector3(Centre + local.XY() * Scale / local.Z, 1 / local.Z);
    }

    public Vector3 RayThrough(Vector2 sample) => Heading.Rotate(new Vector3((sample - Centre) / Scale, 1));
}
