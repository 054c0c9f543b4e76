namespace Frell;

/// <summary>Bobs every letter of a rich label up and down, its top and its foot each by their own share.</summary>
public sealed class WobblingText : LetterEffect
{
    // Radians.
    private const float PhasePerLetter = 0.5f;
    private const float PhaseSpread = 0.2f;

    public float amount = 0.01f;

    /// <summary>Radians a second.</summary>
    public float speed = 2;

    public float topModifier = 1;
    public float bottomModifier = 1;

    private float baseOffset;

    /// <summary>The first letter that stays still; -1 for none.</summary>
    public int EndIndex { get; set; } = -1;

    protected override string? LinkId => null;

    /// <summary>Takes over another wobble's amount and speed.</summary>
    public void Clone(WobblingText wobble) => (amount, speed) = (wobble.amount, wobble.speed);

    protected override void OnCreated()
    {
        Owner.GetOrAdd<RichLabel>();
        baseOffset = Dice.Range(0, PhaseSpread);
    }

    protected override void ModifyLetter(Span<UiVertex> corners, int index)
    {
        if (EndIndex >= 0 && index >= EndIndex)
            return;

        var rise = Vector2.UnitY * (amount * MathF.Sin(baseOffset + index * PhasePerLetter + Clock.Time * speed));
        corners[BottomLeft].Position += rise * bottomModifier;
        corners[BottomRight].Position += rise * bottomModifier;
        corners[TopLeft].Position += rise * topModifier;
        corners[TopRight].Position += rise * topModifier;
    }
}
