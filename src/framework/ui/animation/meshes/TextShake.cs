namespace Frell;

/// <summary>Jitters the corners of every letter of a text.</summary>
public sealed class TextShake : QuadEffect
{
    /// <summary>Which of the quad's four corners each of its six vertices is.</summary>
    private static readonly int[] CornerOf = [0, 2, 1, 1, 3, 0];

    /// <summary>The furthest that a corner moves along each axis.</summary>
    public float _power;

    /// <summary>Seconds between jitters; 0 for every frame.</summary>
    public float _updateInterval;

    private readonly Jitter _jitter = new();
    private float _time;

    protected override void OnFrame()
    {
        if (_updateInterval > 0 && _time < _updateInterval)
        {
            _time += Clock.Delta;
            return;
        }

        _time -= Math.Max(_updateInterval, 0);
        Graphic?.MarkMeshDirty();
    }

    protected override void ModifyQuad(Span<UiVertex> quad, Rect extent)
    {
        ReadOnlySpan<Vector2> offsets = [_jitter.InSquare, _jitter.InSquare, _jitter.InSquare, _jitter.InSquare];

        for (var i = 0; i < quad.Length; i++)
            quad[i].Position += offsets[CornerOf[i]] * _power;
    }
}
