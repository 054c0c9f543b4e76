namespace KerbRush.Host;

/// <summary>Repeatable randomness that depends on a place alone.</summary>
public static class Noise
{
    /// <summary>Rolls smoothly within 0 to 1, with about one hill a unit.</summary>
    public static float Smooth(float x, float y)
    {
        var (column, row) = (Maths.FloorToInt(x), Maths.FloorToInt(y));
        var below = Maths.SmoothStep(At(column, row), At(column + 1, row), x - column);
        var above = Maths.SmoothStep(At(column, row + 1), At(column + 1, row + 1), x - column);
        return Maths.SmoothStep(below, above, y - row);
    }

    /// <summary>An unrelated value within 0 to 1 for every cell of a grid.</summary>
    public static float At(int x, int y)
    {
        var hash = (uint)x * 0x9E3779B1u ^ (uint)y * 0x85EBCA77u ^ 0x5BD1E995u;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6Du;
        hash = (hash ^ hash >> 13) * 0x297A2D39u;
        return ((hash ^ hash >> 16) >> 8) / (float)(1 << 24);
    }
}
