using System.Runtime.InteropServices;

namespace KerbRush.Desktop;

/// <summary>
/// Draws the host's UI batches over whatever the window holds. A settled section that covers its bounds more than
/// once over is drawn into a picture of its own once, and that picture put on the screen in one pass for as long as
/// the section stays the same; a fading group's picture is faded as a whole.
/// </summary>
internal sealed unsafe class CanvasPainter
{
    /// <summary>How many times over a section must cover its bounds before a picture of it saves anything.</summary>
    private const float LeastOverdraw = 1.25f;

    /// <summary>
    /// The share of the window's pixels that a picture must save a frame. Drawing from a picture of its own makes a
    /// software driver wait, now and then, for the frame's earlier work: a small one, such as a part of a race's
    /// display, saves less than that wait costs, and keeping it made the slowest frames of a race slower.
    /// </summary>
    private const float LeastSavedShare = 0.1f;

    private const int MostLayers = 6;

    private const int CornersPerQuad = 4;
    private const int QuadIndices = 6;

    private readonly Gpu _gpu;
    private readonly ShaderProgram _program = new("ui.vert", "ui.frag");
    private readonly ShaderProgram _pictureProgram = new("ui.vert", "picture.frag");
    private readonly VertexStream _batches = new();
    private readonly VertexStream _pictures = new();
    private readonly UiLayers _layers = new();
    private readonly List<UiLayer?> _plan = [];
    private readonly List<ScreenVertex> _corners = [];
    private readonly List<ushort> _cornerOrder = [];

    /// <summary>The pictures drawn this frame, with how many pictures came before each.</summary>
    private readonly List<(UiLayer Layer, int Order)> _made = [];

    private RenderTarget? _onePixel;
    private int _version = -1;

    public CanvasPainter(Gpu gpu) => _gpu = gpu;

    /// <summary>
    /// Hands the frame's UI to the driver and draws the pictures of the sections newly kept, before the scene goes to
    /// the driver. A software driver makes the first draw from a new picture wait for all that it was handed before:
    /// after the scene, that would be the whole scene, and the frame would stall for it. So each new picture is read
    /// once here, while the driver holds little more than the picture itself.
    /// </summary>
    public void Prepare(UiDrawList list)
    {
        if (_version != list.Version)
        {
            _batches.Upload(list.Vertices, list.Indices);
            _version = list.Version;
        }

        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.Blending);
        _layers.BeginFrame();
        Plan(list);
        Gl.Disable(Gl.Blending);
    }

    /// <summary>Draws the UI that <see cref="Prepare"/> was given over whatever the window holds.</summary>
    public void Draw(UiDrawList list)
    {
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.Blending);
        var sections = list.Sections;
        var pictures = 0;
        for (var i = 0; i < sections.Length; i++)
        {
            if (_plan[i] is { } layer)
            {
                ShowPicture(layer, pictures++);
                continue;
            }

            Gl.BlendFunc(Gl.SourceAlpha, Gl.OneMinusSourceAlpha);
            _program.Use(new Vector4(Screen.Size, 0, 0), new Vector4(sections[i].Opacity));
            DrawBatches(list, sections[i]);
        }

        _layers.EndFrame();
        Gl.Disable(Gl.Blending);
    }

    /// <summary>Finds or draws the picture of each section that is to be kept, and lays out where they go.</summary>
    private void Plan(UiDrawList list)
    {
        _plan.Clear();
        _corners.Clear();
        _cornerOrder.Clear();
        _made.Clear();
        foreach (var section in list.Sections)
        {
            var isKept = IsWorthKeeping(section);
            var layer = isKept ? _layers.Find(section) : null;
            if (layer is null && isKept && _layers.InUse < MostLayers)
            {
                layer = _layers.Make(section);
                DrawInto(layer, list, section);
                _made.Add((layer, _corners.Count / CornersPerQuad));
            }

            if (layer is not null)
                AddCorners(section);

            _plan.Add(layer);
        }

        if (_corners.Count > 0)
            _pictures.Upload(CollectionsMarshal.AsSpan(_corners), CollectionsMarshal.AsSpan(_cornerOrder));

        foreach (var (layer, order) in _made)
            ReadOnce(layer, order);
    }

    /// <remarks>
    /// A fading group whose parts lie apart, such as a row of lamps, is left to be drawn part by part: its picture
    /// would cost more than its parts, and would look otherwise where they overlap, as a glow beneath its lamp.
    /// </remarks>
    private static bool IsWorthKeeping(UiSection section)
    {
        var area = section.Bounds.Width * section.Bounds.Height;
        return section is { IsSettled: true, Bounds.IsEmpty: false }
            && section.CoveredArea >= area * LeastOverdraw
            && section.CoveredArea - area >= Screen.Width * Screen.Height * LeastSavedShare;
    }

    /// <summary>
    /// Colours go in premultiplied by their alpha, and the alpha builds up as the window's would, so that the
    /// picture, put on in one step, gives what drawing each batch in turn gives, to a unit of rounding.
    /// </summary>
    private void DrawInto(UiLayer layer, UiDrawList list, UiSection section)
    {
        layer.Target.Bind();
        Gl.ClearColor(0, 0, 0, 0);
        Gl.Clear(Gl.ColourBuffer);
        Gl.BlendFuncSeparate(Gl.SourceAlpha, Gl.OneMinusSourceAlpha, Gl.One, Gl.OneMinusSourceAlpha);
        var (size, origin) = (section.Bounds.Size, section.Bounds.Min);
        _program.Use(new Vector4(size.X, size.Y, origin.X, origin.Y), Vector4.One);
        DrawBatches(list, section);
    }

    /// <summary>A quad over the section's bounds, whose picture's first row is its bottom.</summary>
    private void AddCorners(UiSection section)
    {
        var (min, max) = (section.Bounds.Min, section.Bounds.Max);
        var fade = (byte)MathF.Round(section.Opacity * byte.MaxValue);
        var first = (ushort)_corners.Count;
        _corners.Add(new ScreenVertex(min.X, max.Y, 0, 0, fade, fade, fade, fade));
        _corners.Add(new ScreenVertex(min.X, min.Y, 0, 1, fade, fade, fade, fade));
        _corners.Add(new ScreenVertex(max.X, min.Y, 1, 1, fade, fade, fade, fade));
        _corners.Add(new ScreenVertex(max.X, max.Y, 1, 0, fade, fade, fade, fade));
        ReadOnlySpan<int> order = [0, 1, 2, 2, 3, 0];
        foreach (var corner in order)
            _cornerOrder.Add((ushort)(first + corner));
    }

    /// <param name="order">How many pictures this frame came before it.</param>
    private void ShowPicture(UiLayer layer, int order)
    {
        // Its colours are premultiplied, and its fade is in the quad's tint. Its pixels are read exactly, which costs
        // a software driver a fifth less than sampling them.
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        _pictureProgram.Use(new Vector4(Screen.Size, 0, 0), Vector4.One);
        DrawQuad(layer, order);
    }

    /// <summary>Draws a new picture into a single pixel off screen, its quad stretched over it.</summary>
    private void ReadOnce(UiLayer layer, int order)
    {
        _onePixel ??= RenderTarget.ForColour(1, 1, Gl.Rgba8);
        _onePixel.Bind();
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        var (size, origin) = (layer.Bounds.Size, layer.Bounds.Min);
        _pictureProgram.Use(new Vector4(size.X, size.Y, origin.X, origin.Y), Vector4.One);
        DrawQuad(layer, order);
    }

    private void DrawQuad(UiLayer layer, int order)
    {
        Gl.BindTextureTo(ShaderProgram.PictureUnit, layer.Target.Texture);
        _pictures.Bind();
        var offset = order * QuadIndices * sizeof(ushort);
        Gl.DrawElementsBaseVertex(Gl.Triangles, QuadIndices, Gl.UnsignedShort, offset, 0);
        _gpu.Tally(2);
    }

    private void DrawBatches(UiDrawList list, UiSection section)
    {
        _batches.Bind();
        foreach (var batch in list.Batches.Slice(section.FirstBatch, section.BatchCount))
        {
            _gpu.Bind(batch.Texture);
            var offset = batch.FirstIndex * sizeof(ushort);
            Gl.DrawElementsBaseVertex(Gl.Triangles, batch.IndexCount, Gl.UnsignedShort, offset, batch.FirstVertex);
            _gpu.Tally(batch.IndexCount / 3);
        }
    }

    /// <summary>Vertices and indices in buffers of their own, laid out as the UI's program reads them.</summary>
    private sealed class VertexStream
    {
        private const int PlaceAndUvFloats = 4;

        private readonly int _array = Gl.Make(Gl.GenVertexArrays);
        private readonly int _vertices = Gl.Make(Gl.GenBuffers);
        private readonly int _indices = Gl.Make(Gl.GenBuffers);

        public VertexStream()
        {
            Gl.BindVertexArray(_array);
            Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
            Gl.EnableVertexAttribArray(0);
            Gl.VertexAttribPointer(0, PlaceAndUvFloats, Gl.Float, 0, sizeof(ScreenVertex), 0);
            Gl.EnableVertexAttribArray(1);
            Gl.VertexAttribPointer(
                1, 4, Gl.UnsignedByte, 1, sizeof(ScreenVertex), PlaceAndUvFloats * sizeof(float));
        }

        public void Bind() => Gl.BindVertexArray(_array);

        public void Upload(ReadOnlySpan<ScreenVertex> vertices, ReadOnlySpan<ushort> indices)
        {
            Bind();
            Gl.Upload(Gl.ArrayBuffer, _vertices, vertices, Gl.StreamDraw);
            Gl.Upload(Gl.IndexBuffer, _indices, indices, Gl.StreamDraw);
        }
    }
}
