namespace KerbRush.Host;

/// <summary>Colours at rising positions, blended in between and held beyond both ends.</summary>
public sealed class Gradient(params (float Position, Colour Colour)[] stops) : Asset
{
    public Colour At(float position)
    {
        int next = 0;
        while (next < stops.Length && stops[next].Position <= position)
            next++;

        if (next == 0 || next == stops.Length)
            return next == 0 ? stops[0].Colour : stops[^1].Colour;

        var (from, to) = (stops[next - 1], stops[next]);
        return Colour.Lerp(from.Colour, to.Colour, (position - from.Position) / (to.Position - from.Position));
    }
}
