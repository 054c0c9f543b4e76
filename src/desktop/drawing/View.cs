namespace KerbRush.Desktop;

/// <summary>One frame's point of view: where the camera is, how the world bends, and what can be seen.</summary>
internal readonly struct View
{
    /// <summary>The share of its reach from which a thing fades out. The surface shader agrees.</summary>
    public const float FadeStart = 0.8f;

    // The depth buffer runs past the draw distance, for the things that reach further.
    private const float DepthInFarClips = 8;

    private readonly Frustum _frustum;

    /// <param name="pixelRows">How many rows of pixels the picture has.</param>
    public View(Camera camera, int pixelRows)
    {
        Eye = camera.Transform.Position;
        Forward = camera.Transform.Forward;
        Right = camera.Transform.Right;
        Up = camera.Transform.Up;
        FarClip = camera.FarClip;
        PixelAngle = 2 * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2) / pixelRows;
        ViewProjection = camera.ViewMatrix * camera.Projection(FarClip * DepthInFarClips);
        _frustum = new Frustum(ViewProjection);

        Bend = Stage.Bend;
        BendStart = Bend?.Pivot is { } pivot && pivot.IsAlive() ? pivot.Position.Z : Eye.Z;
    }

    public Vector3 Eye { get; }

    public Vector3 Forward { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public float FarClip { get; }

    /// <summary>The height of a pixel one metre ahead, in metres.</summary>
    public float PixelAngle { get; }

    public Matrix4x4 ViewProjection { get; }

    public BentWorld? Bend { get; }

    /// <summary>The world z beyond which things are bent.</summary>
    public float BendStart { get; }

    /// <summary>The metres at which things of that reach have faded out.</summary>
    public float LimitOf(float reach)
    {
        // Whatever the quality, ordinary things fade at the draw distance; it moves the small and the large.
        var reachHere = reach < 1
            ? Math.Min(1, reach * Quality.DetailReach)
            : float.Lerp(1, reach, Math.Min(1, Quality.DetailReach));

        return Math.Min(FarClip * reachHere, Stage.Atmosphere?.Visibility ?? float.MaxValue);
    }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    /// <summary>How far ahead of the camera a box begins and ends.</summary>
    public (float Near, float Far) DepthsOf(Bounds box)
    {
        var half = Vector3.Dot(box.HalfSize, Vector3.Abs(Forward));
        return (DepthOf(box.Centre) - half, DepthOf(box.Centre) + half);
    }

    /// <summary>Whether any vertex of a piece of the sky, taken as a direction, is in or near the picture.</summary>
    public bool SeesAnyDirectionOf(Mesh sky)
    {
        const float distance = 10;
        const float margin = 2.5f;

        foreach (ref readonly var vertex in sky.Vertices)
        {
            if (_frustum.Intersects(new Bounds(Eye + vertex.Position * distance, new Vector3(margin))))
                return true;
        }

        return false;
    }

    /// <summary>Whether any of a box may be in the picture once it is bent.</summary>
    public bool Sees(Bounds box)
    {
        if (Bend is null)
            return _frustum.Intersects(box);

        var nearShift = new Vector3(Bend.OffsetAt(box.Min.Z - BendStart), 0);
        var farShift = new Vector3(Bend.OffsetAt(box.Max.Z - BendStart), 0);
        return _frustum.Intersects(
            new Bounds(box.Centre + (nearShift + farShift) / 2, box.Size + Vector3.Abs(farShift - nearShift)));
    }
}
