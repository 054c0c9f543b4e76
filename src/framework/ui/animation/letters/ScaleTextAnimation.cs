namespace Frell;

/// <summary>Swells and shrinks, one after another, the letters inside a link named "scale".</summary>
public sealed class ScaleTextAnimation : LetterEffect
{
    /// <summary>Radians a second.</summary>
    public float frequency = 5;

    public float scaleAmplitude = 0.5f;

    protected override string LinkId => "scale";

    protected override void ModifyLetter(Span<UiVertex> corners, int index)
    {
        var centre = (corners[BottomLeft].Position + corners[TopRight].Position) / 2;
        var scale = 1 + scaleAmplitude * MathF.Sin(Clock.Time * frequency + index);

        foreach (ref var corner in corners)
            corner.Position = centre + (corner.Position - centre) * scale;
    }
}
