/*
 * Draws a UI list with one vertex array and two buffers, refilled only when the list or its
 * version changes. It sets blending but neither depth testing nor culling, which the scene's
 * passes leave switched off.
 */
namespace KerbRush.Desktop;

/// <summary>Draws the canvases' vertex batches over the scene.</summary>
internal sealed unsafe class UiPainter
{
    private readonly Gpu _gpu;
    private readonly ShaderProgram _program = new("ui.vert", "ui.frag");
    private readonly int _array = Gl.Make(Gl.GenVertexArrays);
    private readonly int _vertices = Gl.Make(Gl.GenBuffers);
    private readonly int _indices = Gl.Make(Gl.GenBuffers);
    /// <summary>
    /// Compared as a pair, since another list may have the same version number.
    /// </summary>
    private (UiDrawList? List, int Version) _uploaded;

    public UiPainter(Gpu gpu)
    {
        _gpu = gpu;
        Gl.BindVertexArray(_array);
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);

        // A vertex is its place and texture coordinates as four floats, then its colour as four bytes.
        Gl.EnableVertexAttribArray(0);
        Gl.VertexAttribPointer(0, 4, Gl.Float, 0, sizeof(ScreenVertex), 0);
        Gl.EnableVertexAttribArray(1);
        // Normalised, so a byte of 255 reaches the shader as 1.
        Gl.VertexAttribPointer(1, 4, Gl.UnsignedByte, 1, sizeof(ScreenVertex), sizeof(Vector4));
    }

    public void Draw(UiDrawList list)
    {
        // Bound before the upload, as a vertex array remembers its index buffer.
        Gl.BindVertexArray(_array);
        if (_uploaded != (list, list.Version))
        {
            Gl.Upload(Gl.ArrayBuffer, _vertices, list.Vertices, Gl.StreamDraw);
            Gl.Upload(Gl.IndexBuffer, _indices, list.Indices, Gl.StreamDraw);
            _uploaded = (list, list.Version);
        }

        Gl.SetBlend(Blend.Alpha);
        _program.Use(new Vector4(Screen.Size, 0, 0));
        foreach (var batch in list.Batches)
        {
            _gpu.Bind(batch.Texture);
            // Indices count from the batch's first vertex, so 16 bits limit a batch and not the
            // list.
            Gl.DrawElementsBaseVertex(
                Gl.Triangles, batch.IndexCount, Gl.UnsignedShort, batch.FirstIndex * sizeof(ushort), batch.FirstVertex);
            _gpu.Tally(batch.IndexCount / 3);
        }
    }
}
