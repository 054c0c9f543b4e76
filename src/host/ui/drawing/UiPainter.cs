/*
 * Paint turns the canvases into one frame's draw list. It sets the camera, scale and pixel
 * snapping for a canvas, then Visit goes down its tree, parents before children, handing on alpha,
 * fade, brightness and clip. Draw places a graphic's mesh in the shared _placed buffer, cuts it
 * and adds it to _pending, which moves to the list only at the end because a full-screen backdrop
 * may still empty it.
 */
using System.Runtime.InteropServices;

namespace KerbRush.Host;

/// <summary>Walks the canvases and puts each visible graphic, placed, faded and masked, on the draw list.</summary>
internal sealed class UiPainter(UiDrawList list)
{
    private const float Invisible = 0.004f;

    private readonly UiMesh _placed = new();
    private readonly HiddenParts _pending = new();
    /// <summary>
    /// Group alphas met in this Paint and in the one before. The two dictionaries trade places each
    /// time, and a group whose values differ between them is fading.
    /// </summary>
    private Dictionary<UiGroup, float> _alphas = [];
    private Dictionary<UiGroup, float> _alphasBefore = [];
    private Camera? _camera;
    private float _scale;
    private bool _snapsToPixels;

    public bool CoversScreen { get; private set; }

    public void Paint(List<Canvas> canvases)
    {
        list.Begin();
        _pending.Clear();
        CoversScreen = false;
        (_alphas, _alphasBefore) = (_alphasBefore, _alphas);
        _alphas.Clear();
        foreach (var canvas in canvases)
        {
            var isInWorld = canvas.Root.Mode == CanvasMode.World;
            _camera = isInWorld ? canvas.Camera.IfAlive() ?? Camera.Main : null;
            _scale = canvas.Scale;
            _snapsToPixels = canvas.Root.SnapsToPixels;
            // A world canvas is drawn only in front of its camera. With no camera at all the
            // comparison with null is false, so it is left out.
            if (!isInWorld || _camera?.WorldToScreen(canvas.Transform.Position).Z > 0)
                Visit(canvas.Transform, InheritedAlpha(canvas.Transform.Parent), UiFade.None, 1, clip: null);
        }

        _pending.MoveTo(list);
    }

    private static float OwnAlpha(Transform node) => node.Find<UiGroup>() is { Enabled: true } group ? group.Alpha : 1;

    /// <summary>
    /// Multiplies in the enabled groups above the canvas, which Visit never reaches from there.
    /// They are not noted in _alphas, so they cannot start a UiFade.
    /// </summary>
    private static float InheritedAlpha(Transform? node) =>
        node is null ? 1 : OwnAlpha(node) * InheritedAlpha(node.Parent);

    /// <summary>Above 1 a colour moves toward white, so that dark panels light up too.</summary>
    private static Colour Lit(Colour colour, float brightness) =>
        brightness > 1
            ? Colour.Lerp(colour, Colour.White.WithAlpha(colour.A), brightness - 1)
            : colour.Shaded(brightness);

    /// <param name="alpha">What fades the node, within the fading group if it has one.</param>
    private void Visit(Transform node, float alpha, UiFade fade, float brightness, Rect? clip)
    {
        // Only the outermost changing group becomes the fade. With 0.5 from above and a group
        // going from 0.8 to 0.6, the fade's opacity is 0.3 and alpha restarts at 1; a group of 0.5
        // further down then gives alpha 0.5. The value is noted before the visibility test below,
        // so a group at 0 is still known when it starts to appear.
        if (node.Find<UiGroup>() is { Enabled: true } group)
        {
            alpha *= group.Alpha;
            _alphas[group] = group.Alpha;

            // A fading group draws the same graphics every frame but for their alpha: that it keeps apart, so that
            // the rest can be kept as a picture and faded as one.
            if (fade.Group is null && _alphasBefore.TryGetValue(group, out var before) && before != group.Alpha)
                (fade, alpha) = (new UiFade(group, alpha), 1);
        }

        // Ends the whole branch. A graphic's own alpha is tested separately, so a clear graphic
        // does not hide its children.
        if (alpha * fade.Opacity < Invisible)
            return;

        brightness *= node.Find<Control>()?.Brightness ?? 1;
        if (node is UiRect
            && node.Find<Graphic>() is { Enabled: true } graphic
            && graphic.Alpha * alpha * fade.Opacity >= Invisible)
            Draw(graphic, alpha, fade, brightness, clip);

        // The mask comes after Draw, so it cuts the children but not the graphic on its own node.
        // Nested masks intersect, and canvases seen through a camera ignore them.
        if (_camera is null && node.Find<Mask>() is { Enabled: true } mask)
            clip = clip?.Intersect(mask.Area) ?? mask.Area;

        foreach (var child in node.ChildList)
        {
            if (Ui.FollowsParent(child))
                Visit(child, alpha, fade, brightness, clip);
        }
    }

    private void Draw(Graphic graphic, float alpha, UiFade fade, float brightness, Rect? clip)
    {
        UiMesh mesh;
        try
        {
            // A graphic that fails to build or to be placed is logged and left out, while its
            // children are still visited.
            mesh = graphic.MeshAt(_scale);
            Place(mesh, graphic.Transform.WorldMatrix, alpha, brightness);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, graphic);
            return;
        }

        var window = new Rect(Vector2.Zero, Screen.Size);
        var area = _placed.Extent.Intersect(clip ?? window);
        if (area.IsEmpty)
            return;

        // Must come before the cut: SolidQuad is an index into the source mesh, and _placed
        // matches that mesh vertex for vertex only until then.
        var solid = graphic.Material is null && fade.Opacity >= 1 ? SolidArea(mesh.SolidQuad)?.Intersect(area) : null;
        if (clip is { } mask)
            MeshCutter.KeepInside(_placed, mask);

        // Whatever lies under an opaque backdrop would be drawn for nothing.
        if (graphic.IsOpaque
            && graphic.Alpha * alpha * fade.Opacity >= 1
            && area.Width * area.Height >= window.Width * window.Height - 1)
        {
            // Drops everything gathered so far, earlier canvases included. The test allows one
            // pixel of area: a window of 100 by 50 needs 4999.
            _pending.Clear();
            CoversScreen = true;
        }

        _pending.Add(graphic, graphic.Material?.Texture ?? graphic.DrawnTexture, _placed, area, solid, fade);
    }

    /// <summary>Where a placed quad covers the screen in full colour, if it is still an upright rectangle.</summary>
    /// <param name="first">Its first vertex, laid as <see cref="UiMesh.AddQuad"/> lays them; -1 for none.</param>
    private Rect? SolidArea(int first)
    {
        const float Tolerance = 0.001f;
        if (first < 0 || first + 4 > _placed.Vertices.Count)
            return null;

        var corners = CollectionsMarshal.AsSpan(_placed.Vertices).Slice(first, 4);
        foreach (var corner in corners)
        {
            if (corner.Colour.A < 1)
                return null;
        }

        // Turned or skewed quads fail this test, since their sides no longer line up with the
        // axes.
        var (bottomLeft, topLeft, topRight, bottomRight) =
            (corners[0].Position, corners[1].Position, corners[2].Position, corners[3].Position);
        var isUpright = MathF.Abs(bottomLeft.X - topLeft.X) < Tolerance
            && MathF.Abs(bottomRight.X - topRight.X) < Tolerance
            && MathF.Abs(bottomLeft.Y - bottomRight.Y) < Tolerance
            && MathF.Abs(topLeft.Y - topRight.Y) < Tolerance;
        if (!isUpright)
            return null;

        // A mirrored quad has its corners swapped, so they are sorted: (100, 0) and (0, 50) give
        // the rectangle from (0, 0) to (100, 50).
        return Rect.FromCorners(Vector2.Min(bottomLeft, topRight), Vector2.Max(bottomLeft, topRight));
    }

    private void Place(UiMesh mesh, in Matrix4x4 matrix, float alpha, float brightness)
    {
        _placed.Clear();
        // Indices can be copied as they are, because the vertices follow one for one in the same
        // order.
        _placed.Indices.AddRange(mesh.Indices);
        foreach (var (position, uv, colour) in mesh.Vertices)
        {
            var world = Vector3.Transform(new Vector3(position, 0), matrix);
            // Without a camera, world positions already serve as pixels.
            var pixel = _camera?.WorldToScreen(world) ?? world;
            if (_snapsToPixels)
                pixel = Vector3.Round(pixel);

            _placed.Vertices.Add(new UiVertex(pixel.XY(), uv, Lit(colour, brightness).WithAlpha(colour.A * alpha)));
        }
    }
}
