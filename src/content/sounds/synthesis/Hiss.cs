namespace KerbRush.Content;

/// <summary>Noise through a filter that may move with every sample. One seed always gives the same noise.</summary>
internal sealed class Hiss(int seed = 1)
{
    private TwoPoleFilter _filter;
    private float _cutoff;
    private int _index;

    public float Below(float hertz) => Tuned(hertz, 0.707f).Low(Next());

    /// <summary>The greater the <paramref name="sharpness"/>, the more it whistles.</summary>
    public float Around(float hertz, float sharpness = 1) =>
        Tuned(hertz, sharpness).Band(Next()) * MathF.Sqrt(sharpness);

    private float Next() => 2 * Noise.At(_index++, seed) - 1;

    private ref TwoPoleFilter Tuned(float hertz, float sharpness)
    {
        if (hertz != _cutoff)
            _filter.Tune(_cutoff = hertz, sharpness);

        return ref _filter;
    }
}
