namespace Frell;

/// <summary>Counts a label through the whole numbers between two values.</summary>
public sealed class NumberScrollProvider : RangeProvider<int>
{
    /// <summary>The label of its own object when unset.</summary>
    public Label? text;

    protected override Tween? BuildTween()
    {
        text ??= Find<Label>();
        if (text is not { } label)
            return null;

        var startValue = label.Text;
        target = label;
        WhenStopped(label, () => label.Text = startValue);

        Show(from);
        return Tween.Count(from, to, settings.duration, Show);

        void Show(int number) => label.Set($"{number}");
    }
}
