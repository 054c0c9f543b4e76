namespace Brenn;

/// <summary>Tests of whether the pointer is over UI, and conversions between world, screen and canvas.</summary>
public static class CanvasUtils
{
    private static bool IsOverlay => Main.UI.Canvas?.Mode is null or CanvasMode.Overlay;

    public static bool IsPointerOverUIObject() => Ui.GraphicAt(Input.PointerPosition) is not null;

    public static bool IsPointerOverUI() => InputRouter.IsPointerOverUi || IsPointerOverUIObject();

    public static Canvas? GetCanvas(Transform node) => node.FindInParents<Canvas>();

    /// <summary>An overlay has none.</summary>
    public static Camera? GetCanvasCamera(Transform node) =>
        GetCanvas(node) is { Mode: not CanvasMode.Overlay } canvas ? canvas.Camera : null;

    /// <summary>The point on the UI's plane that lines up with the target.</summary>
    public static Vector3 FlexPosition(Transform target, Camera uiCamera)
    {
        // An overlay's world is the screen, so its nodes lie on that plane already.
        if (IsOverlay)
            return target.Position;

        var onScreen = uiCamera.WorldToScreen(target.Position);
        return uiCamera.ScreenToWorld(onScreen with { Z = MathF.Abs(uiCamera.Transform.Position.Z) });
    }

    /// <summary>Where the UI camera sees what the main one shows of the target; zero if it is behind.</summary>
    public static Vector3 ConvertToUICameraSpace(Transform target, Camera mainCamera, Camera uiCamera)
    {
        if (IsOverlay)
            return FlexPosition(target, uiCamera);

        var onScreen = mainCamera.WorldToScreen(target.Position);
        if (onScreen.Z >= 0)
            return uiCamera.ScreenToWorld(onScreen) with { Z = 0 };

        Log.Warning("Object is behind the main camera, unable to convert position.");
        return Vector3.Zero;
    }

    /// <summary>In the canvas's own units, from its pivot.</summary>
    public static Vector2 WorldToCanvasPosition(UiRect canvas, Camera camera, Vector3 point) =>
        (camera.WorldToViewport(point).XY() - canvas.Pivot) * canvas.Size;

    /// <summary>The point of the canvas that covers the node, in the space of the node's parent.</summary>
    public static Vector3 WorldToCanvasPosition(UiRect canvas, Camera camera, Transform node)
    {
        var fromCentre = (camera.WorldToViewport(node.Position).XY() - Anchor.Centre) * canvas.Size;
        return (node.Parent ?? node).PointToLocal(canvas.PointToWorld(new Vector3(fromCentre, 0)));
    }

    /// <summary>Where one rectangle's pivot lies in another, measured from that one's pivot.</summary>
    public static Vector2 SwitchToRectTransform(UiRect from, UiRect to) => to.ScreenToLocal(from.Position.XY());
}
