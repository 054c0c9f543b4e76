namespace KerbRush.Content;

/// <summary>Smooth noise that repeats, for textures that tile and land that loops.</summary>
public static class TilingNoise
{
    /// <summary>From 0 to 1, repeating every unit of u and v, with that many hills in each.</summary>
    public static float At(float u, float v, int across, int along, int seed = 0)
    {
        var (x, y) = (u * across, v * along);
        var (column, row) = (Maths.FloorToInt(x), Maths.FloorToInt(y));
        var (left, right) = (Wrapped(column, across) + seed * 1013, Wrapped(column + 1, across) + seed * 1013);
        var (near, far) = (Wrapped(row, along), Wrapped(row + 1, along));

        return Maths.SmoothStep(
            Maths.SmoothStep(Noise.At(left, near), Noise.At(right, near), x - column),
            Maths.SmoothStep(Noise.At(left, far), Noise.At(right, far), x - column),
            y - row);
    }

    /// <summary>The same, with ever finer and fainter copies laid over it.</summary>
    public static float Layered(float u, float v, int across, int along, int layers, int seed = 0)
    {
        var (sum, total, weight) = (0f, 0f, 1f);
        for (var layer = 0; layer < layers; layer++, weight *= 0.52f)
        {
            sum += weight * At(u, v, across << layer, along << layer, seed + layer);
            total += weight;
        }

        return sum / total;
    }

    /// <summary>Hills of about that many metres across, at a place on the world's loop.</summary>
    public static float OnLoop(float x, float z, float metres, int seed = 0)
    {
        var hills = Maths.RoundToInt(Stretch.LoopLength / metres);
        return At(x / Stretch.LoopLength, z / Stretch.LoopLength, hills, hills, seed);
    }

    private static int Wrapped(int cell, int count) => (cell % count + count) % count;
}
