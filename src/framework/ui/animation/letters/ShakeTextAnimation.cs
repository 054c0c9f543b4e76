namespace Frell;

/// <summary>Shakes the letters inside a link named "shake", ever less until it is stirred up again.</summary>
public sealed class ShakeTextAnimation : LetterEffect
{
    public float maxShakeAmount = 0.5f;

    /// <summary>The amount lost in a second.</summary>
    public float decayRate = 1;

    private readonly Jitter _jitter = new();
    private float currentShakeAmount;

    protected override string LinkId => "shake";

    /// <summary>For a typewriter to call: every character but a space renews the shake.</summary>
    public void TextWriterDelta(string chr)
    {
        if (chr != " ")
            currentShakeAmount = maxShakeAmount;
    }

    protected override void OnCreated() => currentShakeAmount = maxShakeAmount;

    protected override void OnFrame()
    {
        if (currentShakeAmount <= 0)
            return;

        currentShakeAmount = Math.Max(currentShakeAmount - decayRate * Clock.Delta, 0);
        base.OnFrame();
    }

    protected override void ModifyLetter(Span<UiVertex> corners, int index) =>
        Shift(corners, _jitter.InCircle * currentShakeAmount);
}
