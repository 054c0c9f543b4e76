namespace KerbRush.Desktop;

/// <summary>A mesh's buffers on the graphics card, wired to the surface shader's inputs.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    // The number of floats in each field of a vertex, in order. An instance's fields follow them.
    private static readonly int[] VertexFields = [3, 3, 4, 2, 4];
    private static readonly int InstanceFields = sizeof(Instance) / sizeof(Vector4);

    private readonly int _array = Gl.Make(Gl.GenVertexArrays);
    private readonly int _vertices = Gl.Make(Gl.GenBuffers);
    private readonly int _indices = Gl.Make(Gl.GenBuffers);
    private int _version = -1;

    public GpuMesh()
    {
        Gl.BindVertexArray(_array);
        Gl.BindBuffer(Gl.ArrayBuffer, _vertices);
        for (int field = 0, offset = 0; field < VertexFields.Length; offset += VertexFields[field++] * sizeof(float))
        {
            Gl.EnableVertexAttribArray(field);
            Gl.VertexAttribPointer(field, VertexFields[field], Gl.Float, 0, sizeof(MeshVertex), offset);
        }

        for (var field = 0; field < InstanceFields; field++)
        {
            Gl.EnableVertexAttribArray(VertexFields.Length + field);
            Gl.VertexAttribDivisor(VertexFields.Length + field, 1);
        }
    }

    /// <summary>Makes it current, with the mesh's latest content and the instances from that one on.</summary>
    public void Bind(Mesh mesh, int instanceBuffer, int firstInstance)
    {
        Gl.BindVertexArray(_array);
        if (_version != mesh.Version)
        {
            var usage = _version < 0 ? Gl.StaticDraw : Gl.StreamDraw;
            Gl.Upload(Gl.ArrayBuffer, _vertices, mesh.Vertices, usage);
            Gl.Upload(Gl.IndexBuffer, _indices, mesh.Indices, usage);
            _version = mesh.Version;
        }

        Gl.BindBuffer(Gl.ArrayBuffer, instanceBuffer);
        for (var field = 0; field < InstanceFields; field++)
        {
            var offset = firstInstance * sizeof(Instance) + field * sizeof(Vector4);
            Gl.VertexAttribPointer(VertexFields.Length + field, 4, Gl.Float, 0, sizeof(Instance), offset);
        }
    }

    public void Dispose()
    {
        Gl.Free(Gl.DeleteVertexArrays, _array);
        Gl.Free(Gl.DeleteBuffers, _vertices);
        Gl.Free(Gl.DeleteBuffers, _indices);
    }
}
