namespace KerbRush.Game;

/// <summary>Fades a label to another colour while the pointer is over its object.</summary>
public sealed class KR_UI_TextHighlighter : Component, IPointerEnter, IPointerExit
{
    private const float FadeRate = 25;

    public Label text = null!;
    public Colour defaultColor = Colour.White;
    public Colour highlightColor = Colour.Black;

    private bool highlighting;

    public void OnPointerEnter(PointerEvent e) => highlighting = true;

    public void OnPointerExit(PointerEvent e) => highlighting = false;

    /// <summary>For authoring: takes the first label below, and its colour as both colours.</summary>
    public void Reset()
    {
        if (FindInChildren<Label>(includeInactive: true) is not { } label)
        {
            Log.Error($"There is no label under {Name}.");
            return;
        }

        text = label;
        defaultColor = highlightColor = label.Colour;
    }

    protected override void OnCreated() => defaultColor = text.Colour;

    protected override void OnEnabled() => Rest();

    protected override void OnDisabled() => Rest();

    protected override void OnFrame() =>
        text.Colour =
            Colour.Lerp(text.Colour, highlighting ? highlightColor : defaultColor, Clock.RealDelta * FadeRate);

    private void Rest()
    {
        highlighting = false;
        text.Colour = defaultColor;
    }
}
