namespace KerbRush.Host;

/// <summary>A point of view. Screen points are pixels from the bottom left, with z in metres ahead.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that the window shows: the newest enabled one that is <see cref="IsMain"/>.</summary>
    public static Camera? Main => Stage.EnabledCameras.FindLast(static camera => camera.IsMain);

    /// <summary>False for a camera that only converts points, such as a canvas's.</summary>
    public bool IsMain { get; set; } = true;

    /// <summary>Degrees from the bottom of the view to its top.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 0.3f;

    /// <summary>The draw distance in metres. Things fade out on their way to it.</summary>
    public float FarClip { get; set; } = 1000;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in metres.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Fills the view when the scene has no atmosphere.</summary>
    public Colour Background { get; set; } = Colour.Black;

    /// <summary>Slides the picture without turning the camera, in shares of the view's width and height.</summary>
    public Vector2 LensShift { get; set; }

    public float Aspect => Screen.Size.X / Screen.Size.Y;

    public Matrix4x4 ViewMatrix =>
        Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    public Frustum Frustum => new(ViewMatrix * Projection(FarClip));

    /// <summary>Takes view space to clip space, with depth from 0 at the near clip to 1 at that distance.</summary>
    public Matrix4x4 Projection(float far)
    {
        var nearSize = ViewSizeAt(NearClip);
        var projection = IsOrthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(nearSize.X, nearSize.Y, NearClip, far)
            : Matrix4x4.CreatePerspectiveLeftHanded(nearSize.X, nearSize.Y, NearClip, Math.Max(far, NearClip * 2));

        return projection * Matrix4x4.CreateTranslation(new Vector3(LensShift * 2, 0));
    }

    /// <summary>Where a point shows: x and y from 0 to 1 across the view, z negative behind the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point, ViewMatrix);
        var share = local.Z == 0 && !IsOrthographic ? Vector2.Zero : local.AsVector2() / ViewSizeAt(local.Z);
        return new Vector3(share + new Vector2(0.5f) + LensShift, local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var across = (point.AsVector2() - new Vector2(0.5f) - LensShift) * ViewSizeAt(point.Z);
        return Transform.Position + Vector3.Transform(new Vector3(across, point.Z), Transform.Rotation);
    }

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Screen.Size, 1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(Screen.Size, 1));

    /// <summary>The ray through a screen point, starting on the near clip plane.</summary>
    public (Vector3 Origin, Vector3 Direction) RayThrough(Vector2 screenPoint)
    {
        var origin = ScreenToWorld(new Vector3(screenPoint, NearClip));
        return (origin, IsOrthographic ? Transform.Forward : Vector3.Normalize(origin - Transform.Position));
    }

    protected override void OnEnabled() => Stage.EnabledCameras.Add(this);

    protected override void OnDisabled() => Stage.EnabledCameras.Remove(this);

    private Vector2 ViewSizeAt(float depth)
    {
        float halfHeight = IsOrthographic
            ? OrthographicSize
            : depth * MathF.Tan(float.DegreesToRadians(Math.Clamp(FieldOfView, 1, 179)) / 2);

        return new Vector2(Aspect, 1) * 2 * halfHeight;
    }
}
