namespace KerbRush.Desktop;

/// <summary>Draws the sky's gradient and clouds wherever nothing solid has been drawn.</summary>
internal sealed unsafe class SkyDome(Gpu gpu)
{
    private const int Columns = 72;

    // Degrees. The colours are worked out at the vertices, so the rings crowd where they change fastest.
    private static readonly float[] Rings = [-90, -8, 0, 1.5f, 3, 5, 7.5f, 10, 13, 17, 22, 28, 34, 40, 60, 90];

    private readonly Mesh _dome = BuildDome();
    private readonly ShaderProgram _clear = new("sky.vert", "sky.frag");
    private readonly ShaderProgram _cloudy = new("sky.vert", "sky.frag", "CLOUDS");

    public void Draw(Atmosphere air, int instanceBuffer)
    {
        if (air.Clouds is { } clouds)
            gpu.Bind(clouds.Value);

        (air.Clouds is null ? _clear : _cloudy).Use();
        Gl.SetBlend(Blend.Opaque);
        Gl.Disable(Gl.CullFace);
        Gl.DepthMask(0);
        gpu.Draw(_dome, 0, instanceBuffer, 0, 1);
    }

    private static Mesh BuildDome()
    {
        var vertices = new List<MeshVertex>();
        var indices = new List<int>();
        for (var ring = 0; ring < Rings.Length; ring++)
        {
            for (var column = 0; column <= Columns; column++)
            {
                var turn = (float)column / Columns - 0.5f;
                var direction = Rotations.FromAngles(-Rings[ring], turn * 360, 0).Rotate(Vector3.UnitZ);
                var uv = new Vector2(turn * 2 + 0.5f, 1 - Rings[ring] / Atmosphere.CloudElevation);

                var (here, below) = (vertices.Count, vertices.Count - Columns - 1);
                vertices.Add(new MeshVertex(direction, -direction, Colour.White, uv));
                if (ring > 0 && column > 0)
                    indices.AddRange(below - 1, here - 1, here, below - 1, here, below);
            }
        }

        return new Mesh([.. vertices], [.. indices]);
    }
}
