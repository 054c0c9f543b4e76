namespace Frell;

/// <summary>Fades its rich label over and over: away and back with a jump, or in a smooth pulse.</summary>
public sealed class TextFading : Component
{
    /// <summary>Seconds of one period.</summary>
    public float _duration = 1;

    public bool _fadeOut = true;
    public Colour _color = Colour.White;

    /// <summary>Always made transparent.</summary>
    public Colour _colorEnd = Colour.White;

    private RichLabel? _label;
    private Colour _restColour;

    /// <summary>Rises from 0 to 1 and falls back as x goes from 0 to 1.</summary>
    public static float Parabole(float x) => 4 * x - 4 * x * x;

    protected override void OnCreated()
    {
        _label = Find<RichLabel>();
        _colorEnd = _colorEnd.WithAlpha(0);
    }

    protected override void OnEnabled() => _restColour = _label?.Colour ?? _color;

    protected override void OnFrame()
    {
        var share = _duration > 0 ? Clock.Time / _duration % 1 : 0;

        _label?.Colour = _fadeOut
            ? Colour.Lerp(_color, _colorEnd, MathF.Sin(share))
            : Colour.Lerp(_colorEnd, _color, Parabole(share));
    }

    protected override void OnDisabled() => _label?.Colour = _restColour;
}
