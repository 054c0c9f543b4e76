namespace KerbRush.Desktop;

/// <summary>Draws the sky's gradient and clouds wherever nothing solid has been drawn.</summary>
internal sealed unsafe class SkyDome(Gpu gpu)
{
    private const int Sectors = 12;
    private const int ColumnsPerSector = 6;

    // Degrees. The colours are worked out at the vertices, so the rings crowd where they change fastest.
    // Below the lowest ring the sky is just the horizon's colour, which the frame is cleared to.
    private static readonly float[] Rings = [-7, 0, 2, 4.5f, 7.5f, 11, 15, 20, 26, 33, 40, 60, 90];

    private readonly Mesh[] _sectors = [.. Enumerable.Range(0, Sectors).Select(BuildSector)];
    private readonly ShaderProgram _clear = new("sky.vert", "sky.frag");
    private readonly ShaderProgram _cloudy = new("sky.vert", "sky.frag", "CLOUDS");

    /// <summary>Keeps the graphics card's copies of the sky, as for a picture kept from the last frame.</summary>
    public void KeepInUse(Atmosphere? air)
    {
        foreach (var sector in _sectors)
            gpu.KeepInUse(sector, air?.Clouds?.Value);
    }

    public void Draw(Atmosphere air, in View view, int instanceBuffer)
    {
        if (air.Clouds is { } clouds)
            gpu.Bind(clouds.Value);

        (air.Clouds is null ? _clear : _cloudy).Use();
        Gl.SetBlend(Blend.Opaque);
        Gl.Disable(Gl.CullFace);
        Gl.DepthMask(0);

        foreach (var sector in _sectors)
        {
            if (view.SeesAnyDirectionOf(sector))
                gpu.Draw(sector, 0, instanceBuffer, 0, 1);
        }
    }

    private static Mesh BuildSector(int sector)
    {
        var vertices = new List<MeshVertex>();
        var indices = new List<int>();
        for (var ring = 0; ring < Rings.Length; ring++)
        {
            for (var column = 0; column <= ColumnsPerSector; column++)
            {
                var turn = (float)(sector * ColumnsPerSector + column) / (Sectors * ColumnsPerSector) - 0.5f;
                var direction = Rotations.FromAngles(-Rings[ring], turn * 360, 0).Rotate(Vector3.UnitZ);
                var uv = new Vector2(turn * 2 + 0.5f, 1 - Rings[ring] / Atmosphere.CloudElevation);

                var (here, below) = (vertices.Count, vertices.Count - ColumnsPerSector - 1);
                vertices.Add(new MeshVertex(direction, -direction, Colour.White, uv));
                if (ring > 0 && column > 0)
                    indices.AddRange(below - 1, here - 1, here, below - 1, here, below);
            }
        }

        return new Mesh([.. vertices], [.. indices]);
    }
}
