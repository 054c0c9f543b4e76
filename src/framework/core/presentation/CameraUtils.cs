namespace Brenn;

/// <summary>Sizes and limits of an orthographic view, and tests of what a camera sees.</summary>
public static class CameraUtils
{
    private static readonly Vector2 ReferenceScreen = new(1080, 1920);
    private static Vector2 sizeCamera;

    /// <summary>An edge of the view.</summary>
    public enum LimitType
    {
        MaxLimitX,
        MinLimitX,
        MaxLimitY,
        MinLimitY,
    }

    /// <summary>The screen's width against that of an upright reference phone.</summary>
    public static float XScale => Screen.Width / ReferenceScreen.X;

    public static float YScale => Screen.Height / ReferenceScreen.Y;

    public static float WorldWidth(this Camera camera) => camera.WorldHeight() * camera.Aspect;

    public static float WorldHeight(this Camera camera) => 2 * camera.OrthographicSize;

    /// <summary>Sets the size of the view, in world units, that the limits and bounds go by.</summary>
    public static void SetSize(Vector2 size) => sizeCamera = size;

    public static Vector2 GetSize() => sizeCamera;

    public static float GetLimitCamera(Vector2 cameraPosition, LimitType type) => type switch
    {
        LimitType.MaxLimitX => GetBounds(cameraPosition).Max.X,
        LimitType.MinLimitX => GetBounds(cameraPosition).Min.X,
        LimitType.MaxLimitY => GetBounds(cameraPosition).Max.Y,
        LimitType.MinLimitY => GetBounds(cameraPosition).Min.Y,
        _ => 0,
    };

    public static Bounds GetBounds(Vector2 cameraPosition) =>
        new(new Vector3(cameraPosition, 0), new Vector3(sizeCamera, 0));

    /// <summary>The bounds are flat, so only a point whose z is 0 can be in them.</summary>
    public static bool IsObjectVisibleOnCamera(Vector2 cameraPosition, Vector3 point) =>
        GetBounds(cameraPosition).Contains(point);

    public static bool IsObjectVisibleOnCamera(Vector2 cameraPosition, Bounds box) =>
        GetBounds(cameraPosition).Overlaps(box with { Centre = box.Centre with { Z = 0 } });

    /// <summary>The point of the near plane that lies under a screen point.</summary>
    public static Vector3 GUIPositionToWorldPosition(this Camera camera, Vector2 screenPosition) =>
        camera.RayThrough(screenPosition).Origin;

    public static Vector3 GUIDeltaToWorldDelta(this Camera camera, Vector2 delta) =>
        camera.GUIPositionToWorldPosition(delta) - camera.GUIPositionToWorldPosition(Vector2.Zero);

    public static bool IsObjectVisible(this Camera camera, Renderer renderer) =>
        camera.Frustum.Intersects(renderer.Bounds);

    public static bool IsTargetVisible(Transform target, Camera camera) => camera.Frustum.Contains(target.Position);

    /// <summary>Whether the point is in front of the camera and within the view, however far away.</summary>
    public static bool IsPointVisible(this Camera camera, Vector3 point) =>
        camera.WorldToViewport(point) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 };

    public static Rect OrthographicVisibleRect(this Camera camera)
    {
        var size = new Vector2(camera.WorldWidth(), camera.WorldHeight());
        return new Rect(camera.Transform.Position.XY() - size / 2, size);
    }

    /// <summary>Moves the camera to the target's local x and y.</summary>
    public static void FocusOn2D(this Camera camera, SceneObject target) =>
        camera.Transform.Position = target.Transform.LocalPosition with { Z = camera.Transform.Position.Z };
}
