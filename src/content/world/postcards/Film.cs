namespace KerbRush.Content;

/// <summary>A grid of colours and depths that triangles are drawn onto, with several samples to each pixel.</summary>
internal sealed class Film(int pixelsAcross, int pixelsDown)
{
    /// <summary>The rows are dealt out in turn to this many lanes, which threads can draw at once.</summary>
    public const int Lanes = 4;

    private const int Oversampling = 2;

    private readonly Sample[] _samples = new Sample[pixelsAcross * pixelsDown * Oversampling * Oversampling];

    public int Width => pixelsAcross * Oversampling;

    public int Height => pixelsDown * Oversampling;

    /// <summary>Sets every sample, as if infinitely far away.</summary>
    public void Fill(Func<Vector2, Colour> colourAt) => Parallel.For(0, _samples.Length, at =>
        _samples[at] = new Sample(colourAt(new Vector2(at % Width, at / Width)).Pack(), 0));

    /// <summary>Draws one lane's rows of a triangle whose corners a lens has projected.</summary>
    /// <param name="colourAt">The colour of a point, from how much it leans on each corner.</param>
    public void Draw(int lane, Vector3 a, Vector3 b, Vector3 c, Material material, Func<Vector3, Colour> colourAt)
    {
        var area = Vector3.Cross(b - a, c - a).Z;
        if (area == 0 || (area < 0 && !material.IsTwoSided))
            return;

        var min = Vector3.Max(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Zero);
        var max = Vector3.Min(Vector3.Max(a, Vector3.Max(b, c)), new Vector3(Width - 1, Height - 1, 0));
        for (var y = (int)min.Y / Lanes * Lanes + lane; y <= max.Y; y += Lanes)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var weights = Raster.Weights(a, b, c, x, y) / area * new Vector3(a.Z, b.Z, c.Z);
                var nearness = Vector3.Sum(weights);
                ref var sample = ref _samples[y * Width + x];
                if (Vector3.LessThanAny(weights, Vector3.Zero) || nearness < sample.Nearness)
                    continue;

                var isSolid = material is { Blend: Blend.Opaque, IsBackdrop: false };
                var colour = Mixed(sample.Colour, colourAt(weights / nearness), material.Blend);
                sample = new Sample(colour.Pack(), isSolid ? nearness : sample.Nearness);
            }
        }
    }

    public void PrintOn(Texture picture)
    {
        for (var y = 0; y < pixelsDown; y++)
        {
            for (var x = 0; x < pixelsAcross; x++)
            {
                var sum = Colour.Clear;
                for (var i = 0; i < Oversampling * Oversampling; i++)
                {
                    var (down, across) = Math.DivRem(i, Oversampling);
                    sum += _samples[(y * Oversampling + down) * Width + x * Oversampling + across].Colour;
                }

                picture[x, y] = (sum * (1f / (Oversampling * Oversampling))).WithAlpha(1);
            }
        }

        picture.MarkChanged();
    }

    private static Colour Mixed(Colour under, Colour over, Blend blend) => blend switch
    {
        Blend.Additive => under + over.Shaded(over.A),
        Blend.Alpha => Colour.Lerp(under, over, over.A),
        Blend.Opaque => over,
    };

    /// <summary>A packed colour, and one over its depth.</summary>
    private readonly record struct Sample(uint Packed, float Nearness)
    {
        public Colour Colour => Colour.FromBytes((byte)Packed, (byte)(Packed >> 8), (byte)(Packed >> 16));
    }
}
