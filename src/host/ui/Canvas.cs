namespace KerbRush.Host;

/// <summary>Where a canvas lies. All are drawn over the 3D picture.</summary>
public enum CanvasMode
{
    /// <summary>Fills the window; its world space is pixels from the bottom left.</summary>
    Overlay,

    /// <summary>Like an overlay, but belonging to a camera.</summary>
    Camera,

    /// <summary>Stands in the world and is seen through the camera. It takes no pointer events.</summary>
    World,
}

/// <summary>The root of a tree of UI, or a branch of one that is drawn in a sort order of its own.</summary>
public sealed class Canvas : Component
{
    public CanvasMode Mode { get; set; }

    public Camera? Camera { get; set; }

    /// <summary>Higher is drawn later, and is first to get the pointer.</summary>
    public int SortOrder { get; set; }

    /// <summary>Whether a canvas inside another uses its own sort order, free of the masks above it.</summary>
    public bool OverridesSorting { get; set; }

    /// <summary>Names the band of sort orders that it is in. Only the sort order decides the drawing.</summary>
    public string SortingLayer { get; set; } = "Default";

    /// <summary>Rounds every vertex to a whole pixel: crisp at rest, jerky in slow movement.</summary>
    public bool SnapsToPixels { get; set; }

    /// <summary>Whether the pointer passes through graphics that are turned away from the player.</summary>
    public bool IgnoresReversedGraphics { get; set; }

    public bool IsRoot => Transform.Parent?.FindInParents<Canvas>() is null;

    /// <summary>Pixels to one unit.</summary>
    public float Scale => Root is { Mode: not CanvasMode.World } root ? root.Transform.WorldScale.Y : 1;

    public Canvas Root => Transform.Parent?.FindInParents<Canvas>()?.Root ?? this;

    internal bool DrawsItself => OverridesSorting || IsRoot;

    protected override void OnEnabled()
    {
        Ui.Canvases.Add(this);
        FitScreen();
    }

    protected override void OnDisabled() => Ui.Canvases.Remove(this);

    internal void FitScreen()
    {
        if (Mode == CanvasMode.World || !IsRoot || Transform is not UiRect rect)
            return;

        var scale = Find<CanvasScaler>()?.Scale ?? 1;
        rect.Size = Screen.Size / scale;
        rect.LocalScale = new Vector3(scale);
        rect.Position = new Vector3(Screen.Size * rect.Pivot, 0);
    }
}
