namespace Frell;

/// <summary>Counts up to three dots behind a label's text.</summary>
public sealed class TextLoadingAnimationProvider() : RangeProvider<int>(to: 3)
{
    // Padded, so that the text keeps its length.
    private static readonly string[] Dots = ["   ", ".  ", ".. ", "..."];

    public Label? text;

    public string Text
    {
        get => text?.Text ?? "";
        set => text?.Text = value;
    }

    protected override Tween? BuildTween()
    {
        if (text is not { } label)
        {
            Log.Error("Text is null");
            return null;
        }

        var cached = label.Text;
        var stages = Array.ConvertAll(Dots, dots => cached + dots);
        target = label;
        WhenStopped(label, () => label.Text = cached);

        return Tween.Count(from, to, settings.duration, Show);

        void Show(int dots) => label.Text = stages[Math.Clamp(dots, 0, Dots.Length - 1)];
    }
}
