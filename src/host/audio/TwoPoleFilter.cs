namespace KerbRush.Host;

/// <summary>A resonant filter for one channel that stays stable while its cutoff moves.</summary>
public struct TwoPoleFilter
{
    private float _slope;
    private float _damping;
    private float _norm;
    private float _bandState;
    private float _lowState;

    public TwoPoleFilter(float cutoff, float resonance = 0.707f) => Tune(cutoff, resonance);

    public void Tune(float cutoff, float resonance = 0.707f)
    {
        _slope = MathF.Tan(MathF.PI * Math.Clamp(cutoff / SoundClip.SampleRate, 0.0002f, 0.49f));
        _damping = 1 / MathF.Max(resonance, 0.1f);
        _norm = 1 / (1 + _slope * (_slope + _damping));
    }

    public float Low(float input) => Step(input).Low;

    public float High(float input) => Step(input).High;

    /// <summary>The band round the cutoff, at the input's own level there.</summary>
    public float Band(float input) => Step(input).Band * _damping;

    private (float Low, float Band, float High) Step(float input)
    {
        // The offset keeps a fading tail out of the denormal range, where arithmetic is very slow.
        var high = (input + 1e-18f - (_damping + _slope) * _bandState - _lowState) * _norm;
        var band = _slope * high + _bandState;
        var low = _slope * band + _lowState;
        _bandState = _slope * high + band;
        _lowState = _slope * band + low;
        return (low, band, high);
    }
}
