namespace KerbRush.Host;

/// <summary>The range that a particle draws one of its starting values from. A plain number converts to it.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public float Draw(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
