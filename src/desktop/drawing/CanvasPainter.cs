namespace KerbRush.Desktop;

/// <summary>Draws the host's UI batches over whatever the window holds.</summary>
internal sealed unsafe class CanvasPainter
{
    private const int PlaceAndUvFloats = 4;

    private readonly Gpu _gpu;
    private readonly ShaderProgram _program = new("ui.vert", "ui.frag");
    private readonly int _array = Gl.Make(Gl.GenVertexArrays);
    private readonly int _vertices = Gl.Make(Gl.GenBuffers);
    private readonly int _indices = Gl.Make(Gl.GenBuffers);
    private int _version = -1;

    public CanvasPainter(Gpu gpu)
    {
        _gpu = gpu;
        Gl.BindVertexArray(_array);
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        Gl.EnableVertexAttribArray(0);
        Gl.VertexAttribPointer(0, PlaceAndUvFloats, Gl.Float, 0, sizeof(ScreenVertex), 0);
        Gl.EnableVertexAttribArray(1);
        Gl.VertexAttribPointer(1, 4, Gl.UnsignedByte, 1, sizeof(ScreenVertex), PlaceAndUvFloats * sizeof(float));
    }

    public void Draw(UiDrawList list)
    {
        Gl.BindVertexArray(_array);
        if (_version != list.Version)
        {
            Gl.Upload(Gl.ArrayBuffer, _vertices, list.Vertices, Gl.StreamDraw);
            Gl.Upload(Gl.IndexBuffer, _indices, list.Indices, Gl.StreamDraw);
            _version = list.Version;
        }

        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.Blending);
        Gl.BlendFunc(Gl.SourceAlpha, Gl.OneMinusSourceAlpha);
        _program.Use(new Vector4(Screen.Size, 0, 0));

        foreach (var batch in list.Batches)
        {
            _gpu.Bind(batch.Texture);
            var offset = batch.FirstIndex * sizeof(ushort);
            Gl.DrawElementsBaseVertex(Gl.Triangles, batch.IndexCount, Gl.UnsignedShort, offset, batch.FirstVertex);
            _gpu.Tally(batch.IndexCount / 3);
        }

        Gl.Disable(Gl.Blending);
    }
}
