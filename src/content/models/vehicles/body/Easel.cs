namespace KerbRush.Content;

/// <summary>One side of a shell, set up for drawing details on. Outlines are in metres and have no hollows.</summary>
/// <param name="floor">Nothing is drawn on what lies less far than this towards the viewer.</param>
internal class Easel(Bodywork work, Shell shell, Viewpoint view, float floor = 0)
{
    public Bodywork Work { get; } = work;

    public void Draw(Vector2[] outline, Surface surface, int layer = 1, float round = 0) =>
        Work.Overlay(shell.Trace(StencilOf(outline, round)), surface, layer);

    /// <summary>Draws on painted metal only, passing over glass and grilles.</summary>
    public void DrawOnPaint(Vector2[] outline, Surface surface) =>
        Work.Overlay(shell.TracePaint(StencilOf(outline, 0)), surface);

    /// <summary>Draws on glass only.</summary>
    public void DrawOnGlass(Vector2[] outline, Surface surface) =>
        Work.Overlay(shell.Trace(StencilOf(outline, 0)).Where(piece => piece[0].Finish == Trims.Glass.Finish), surface);

    public void Line(Vector2 from, Vector2 to, float width, Surface surface, int layer = 1) =>
        Draw(Outline.Stroke(from, to, width), surface, layer);

    /// <summary>Draws the gap between two panels along a path.</summary>
    public void Seam(params (float X, float Y)[] path)
    {
        const float Gap = 0.011f;
        var points = Outline.Of(path);
        for (var i = 1; i < points.Length; i++)
            DrawOnPaint(Outline.Stroke(points[i - 1], points[i], Gap), Trims.Seam);
    }

    /// <summary>Draws a lens that lights up with the lamps of its kind.</summary>
    public void Lamp(LampKind kind, Vector2[] outline, Surface lens, int layer = 2, float round = 0)
    {
        var pieces = shell.Trace(StencilOf(outline, round)).ToList();
        Work.Overlay(pieces, lens, layer);
        Work.Glows.Add(kind, pieces, view, Work.LightLift(layer));
    }

    /// <summary>Opens a dark hollow, or only draws one where its depth would not show.</summary>
    public void Vent(Vector2[] outline, float round = 0.03f, float depth = 0.05f)
    {
        if (Work.IsFine)
            Work.Sink(shell, StencilOf(outline, round, steps: 1), depth, Trims.Cavity, Trims.Plastic);
        else
            Draw(outline, Trims.Cavity);
    }

    public void Sink(Vector2[] outline, float depth, Surface bottom, Surface walls, float round = 0) =>
        Work.Sink(shell, StencilOf(outline, round), depth, bottom, walls);

    public void Raise(Vector2[] outline, float height, Surface top, Surface? walls = null, float round = 0) =>
        Work.Raise(shell, StencilOf(outline, round, steps: 1), height, top, walls ?? top);

    /// <summary>The point of the body at those flat coordinates.</summary>
    public Vector3 PointAt(float across, float along) => shell.PointAt(view, across, along)
        ?? throw new ArgumentException($"The body does not reach ({across}, {along}) as seen from the {view}.");

    private Stencil StencilOf(Vector2[] outline, float round, int steps = 2) =>
        new(view, Work.IsFine && round > 0 ? outline.Rounded(round, steps) : outline, floor);
}
