namespace KerbRush.Host;

/// <summary>A distance in from each side of a rectangle.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float all)
        : this(all, all, all, all)
    {
    }

    public Vector2 Min => new(Left, Bottom);

    public Vector2 Max => new(Right, Top);

    /// <summary>What both sides take together, across and up.</summary>
    public Vector2 Total => Min + Max;

    public Rect Inside(Rect rect) => Rect.FromCorners(rect.Min + Min, rect.Max - Max);
}
