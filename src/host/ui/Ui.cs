namespace KerbRush.Host;

/// <summary>All the canvases: lays them out, finds what is under a point and turns them into batches.</summary>
public static class Ui
{
    private static readonly UiDrawList DrawList = new();
    private static readonly UiPainter Painter = new(DrawList);
    private static readonly List<Canvas> Sorted = [];

    /// <summary>Whether, at the last <see cref="Collect"/>, something opaque hid the whole 3D picture.</summary>
    public static bool CoversScreen => Painter.CoversScreen;

    internal static List<Canvas> Canvases { get; } = [];

    internal static List<LayoutGroup> LayoutGroups { get; } = [];

    /// <summary>What to draw for this frame. The list is reused by the next call.</summary>
    public static UiDrawList Collect()
    {
        // Should the glyph atlas fill up and start again half way, the labels before that point are out of date.
        var generation = GlyphAtlas.Generation;
        Painter.Paint(InDrawingOrder());
        if (generation != GlyphAtlas.Generation)
            Painter.Paint(InDrawingOrder());

        DrawList.Finish();
        return DrawList;
    }

    /// <summary>The topmost graphic that blocks the pointer at a pixel.</summary>
    public static Graphic? GraphicAt(Vector2 pixel) => GraphicAt(pixel, byKeys: false);

    /// <summary>Whether a finger at the centre of a piece of UI would land on it, not on something else.</summary>
    public static bool IsReachable(SceneItem item) => IsReachable(item, byKeys: false);

    /// <summary>As <see cref="IsReachable(SceneItem)"/>, looking through the branches that let keys by.</summary>
    internal static bool IsReachable(SceneItem item, bool byKeys) =>
        item.Transform is UiRect { Owner.IsActive: true } rect
        && Screen.Shows(rect.WorldRect.Centre)
        && GraphicAt(rect.WorldRect.Centre, byKeys) is { } hit
        && hit.Transform.IsWithin(rect);

    /// <summary>Fits the canvases to the window and runs the layout groups.</summary>
    public static void LayOut()
    {
        foreach (var canvas in Canvases)
            canvas.FitScreen();

        foreach (var group in LayoutGroups)
            group.Rebuild();
    }

    internal static void Reset()
    {
        Canvases.Clear();
        LayoutGroups.Clear();
        InputRouter.Reset();
    }

    /// <summary>
    /// Whether a child is drawn with its parent: active, and not a canvas that is off or sorts itself.
    /// </summary>
    internal static bool FollowsParent(Transform child) =>
        child.Owner.IsActiveSelf && child.Find<Canvas>() is null or { Enabled: true, OverridesSorting: false };

    private static List<Canvas> InDrawingOrder()
    {
        Sorted.Clear();
        foreach (var canvas in Canvases)
        {
            if (canvas.DrawsItself)
                Sorted.Add(canvas);
        }

        Sorted.Sort(static (a, b) => Rank(a).CompareTo(Rank(b)));
        return Sorted;

        // What stands in the world belongs to the 3D picture, under every screen.
        static (bool, int, long) Rank(Canvas canvas) =>
            (canvas.Root.Mode != CanvasMode.World, canvas.SortOrder, canvas.Serial);
    }

    private static Graphic? GraphicAt(Vector2 pixel, bool byKeys)
    {
        var canvases = InDrawingOrder();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].Root.Mode != CanvasMode.World && Search(canvases[i].Transform, pixel, byKeys) is { } hit)
                return hit;
        }

        return null;
    }

    private static Graphic? Search(Transform node, Vector2 pixel, bool byKeys)
    {
        if (node.Find<UiGroup>() is { Enabled: true } group && (!group.BlocksPointer || (byKeys && !group.BlocksKeys)))
            return null;

        if (node.Find<Mask>() is { Enabled: true } mask && !mask.Area.Contains(pixel))
            return null;

        for (var i = node.ChildList.Count - 1; i >= 0; i--)
        {
            if (FollowsParent(node.ChildList[i]) && Search(node.ChildList[i], pixel, byKeys) is { } hit)
                return hit;
        }

        return node is UiRect rect && node.Find<Graphic>() is { Enabled: true, BlocksPointer: true } graphic
            && rect.ContainsScreenPoint(pixel) && !IsIgnoredAsReversed(rect) ? graphic : null;
    }

    private static bool IsIgnoredAsReversed(UiRect rect) =>
        rect.Forward.Z < 0 && rect.FindInParents<Canvas>() is { Root.IgnoresReversedGraphics: true };
}
