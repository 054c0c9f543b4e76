namespace Frell;

/// <summary>Sends a wave through the letters inside a link named "wave".</summary>
public sealed class SineWaveTextAnimation : LetterEffect
{
    /// <summary>Radians a second.</summary>
    public float frequency = 5;

    public float amplitude = 5;

    protected override string LinkId => "wave";

    protected override void ModifyLetter(Span<UiVertex> corners, int index) =>
        Shift(corners, Vector2.UnitY * (amplitude * MathF.Sin(Clock.Time * frequency + index)));
}
