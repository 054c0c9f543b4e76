namespace Frell;

/// <summary>Random offsets for meshes, which are built only when drawn and so must not use the game's dice.</summary>
[NotCopied]
internal sealed class Jitter
{
    private readonly Random _random = new(0);

    public Vector2 InSquare => new Vector2(_random.NextSingle(), _random.NextSingle()) * 2 - Vector2.One;

    public Vector2 InCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(_random.NextSingle() * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(_random.NextSingle());
        }
    }
}
