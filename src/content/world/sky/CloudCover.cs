namespace KerbRush.Content;

/// <summary>A sky's clouds: how many, of what shape, and how the light catches them.</summary>
public sealed class CloudCover
{
    private const int Width = 2048;
    private const int Height = 512;

    private readonly Lock _gate = new();
    private readonly WeakReference<Texture?> _painted = new(null);

    /// <summary>From 0, a clear sky, to 1, overcast.</summary>
    public float Amount { get; init; } = 0.45f;

    /// <summary>Clouds across half the horizon.</summary>
    public int Across { get; init; } = 12;

    /// <summary>Rows of clouds from the horizon up; many make thin streaks.</summary>
    public int Rows { get; init; } = 8;

    /// <summary>How gradually their edges thin out.</summary>
    public float Softness { get; init; } = 0.08f;

    public float Opacity { get; init; } = 1;

    public int Seed { get; init; }

    /// <summary>The colour of their tops, from the horizon at 0 to the highest at 1.</summary>
    public required Gradient Tops { get; init; }

    /// <summary>The colour of their undersides, likewise.</summary>
    public required Gradient Undersides { get; init; }

    /// <summary>
    /// Painted on whichever thread first needs it, and kept only while something else holds it: each cover takes
    /// 4 MB, and a race shows one at most. Others that want it meanwhile wait for that thread.
    /// </summary>
    public Texture Picture
    {
        get
        {
            lock (_gate)
            {
                if (!_painted.TryGetTarget(out var picture))
                    _painted.SetTarget(picture = Paint());

                return picture;
            }
        }
    }

    private Texture Paint()
    {
        const int lightStep = 4;

        var density = new float[Height, Width];
        Parallel.For(0, Height, y =>
        {
            for (var x = 0; x < Width; x++)
                density[y, x] = DensityAt((x + 0.5f) / Width, Elevation(y));
        });

        var texture = new Texture(Width, Height) { Repeats = true };
        Parallel.For(0, Height, y =>
        {
            var elevation = Elevation(y);
            var (top, underside) = (Tops.At(elevation), Undersides.At(elevation));
            var presence =
                Maths.SmoothStep(0, 1, (elevation - 0.01f) * 12) * Maths.SmoothStep(0, 1, (0.99f - elevation) * 4);

            for (var x = 0; x < Width; x++)
            {
                // Where there is more cloud just below than just above, this is a cloud's top.
                var rise = density[Math.Min(y + lightStep, Height - 1), x] - density[Math.Max(y - lightStep, 0), x];
                var colour = Colour.Lerp(underside, top, 0.62f + rise * 4.5f - density[y, x] * 1.6f);
                texture[x, y] = colour.WithAlpha(Maths.SmoothStep(0, Opacity, density[y, x] / Softness) * presence);
            }
        });

        return texture;
    }

    private static float Elevation(int row) => 1 - (row + 0.5f) / Height;

    private float DensityAt(float across, float elevation)
    {
        // Rows crowd together towards the horizon, as a level sheet of cloud does in perspective.
        var up = MathF.Log(1 + elevation * 6) / 2;
        return TilingNoise.Layered(across, up, Across, Rows, layers: 6, Seed) - float.Lerp(0.8f, 0.3f, Amount);
    }
}
