namespace Frell;

/// <summary>Raises a text along a curve that runs from its left end, 0, to its right end, 1.</summary>
public sealed class TextCurve : QuadEffect
{
    public Curve _animationCurve = new();

    /// <summary>The rise where the curve is 1.</summary>
    public float _power = 10;

    /// <summary>Moves each letter whole instead of bending it.</summary>
    public bool _isEachText;

    protected override void ModifyQuad(Span<UiVertex> quad, Rect extent)
    {
        var middle = 0f;
        foreach (var vertex in quad)
            middle += vertex.Position.X / VerticesPerQuad;

        foreach (ref var vertex in quad)
        {
            var along = Maths.InverseLerp(extent.Min.X, extent.Max.X, _isEachText ? middle : vertex.Position.X);
            vertex.Position += Vector2.UnitY * (_animationCurve.Evaluate(along) * _power);
        }
    }
}
