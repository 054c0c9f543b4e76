namespace KerbRush.Desktop;

/// <summary>What the graphics card holds for us, and a tally of what this frame has asked of it.</summary>
internal sealed unsafe class Gpu
{
    // A software driver fills pixels on other threads, but only starts on what has been flushed.
    // Flushing now and then lets that overlap with the vertices still to come, and saves a sixth of the frame.
    private const int TrianglesPerFlush = 5000;

    private readonly GpuCache<Mesh, GpuMesh> _meshes = new();
    private readonly GpuCache<Texture, GpuTexture> _textures = new();
    private readonly int _emptyArray = Gl.Make(Gl.GenVertexArrays);

    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    public int Resources => _meshes.Count + _textures.Count;

    /// <summary>Counts the frames drawn, so that a texture knows whether the driver may still be reading it.</summary>
    private int _frame;

    public void BeginFrame()
    {
        _frame++;
        DrawCalls = Triangles = 0;
        _meshes.EndFrame();
        _textures.EndFrame();
    }

    /// <summary>Frees every mesh and texture that has not been used since this was last done.</summary>
    public void Sweep()
    {
        _meshes.Sweep();
        _textures.Sweep();
    }

    public void Bind(Texture texture, int unit = ShaderProgram.PictureUnit) =>
        _textures[texture].Bind(texture, unit, _frame);

    /// <summary>Keeps the copies of what a kept picture was drawn from, as if they had been drawn with again.</summary>
    public void KeepInUse(Mesh mesh, Texture? picture = null, Texture? noise = null)
    {
        _ = _meshes[mesh];
        if (picture is not null)
            _ = _textures[picture];

        if (noise is not null)
            _ = _textures[noise];
    }

    /// <summary>Draws one part of a mesh once for each of a run of instances.</summary>
    public void Draw(Mesh mesh, int part, int instanceBuffer, int firstInstance, int instances)
    {
        var (first, count) = mesh.Part(part);
        _meshes[mesh].Bind(mesh, instanceBuffer, firstInstance);
        Gl.DrawElementsInstanced(Gl.Triangles, count, Gl.UnsignedInt, first * sizeof(int), instances);
        Tally(count / 3 * instances);
    }

    /// <summary>Runs the current program over the whole target.</summary>
    public void Fill()
    {
        Gl.BindVertexArray(_emptyArray);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        Tally(1);
    }

    /// <summary>Runs the current program over the whole target, as two triangles that the vertex program lays.</summary>
    public void FillWithQuad()
    {
        Gl.BindVertexArray(_emptyArray);
        Gl.DrawArrays(Gl.Triangles, 0, 6);
        Tally(2);
    }

    public void Tally(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
        if ((Triangles - triangles) / TrianglesPerFlush != Triangles / TrianglesPerFlush)
            Gl.Flush();
    }
}
