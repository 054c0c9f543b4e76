namespace KerbRush.Game;

/// <summary>
/// Corrects a row's spacing once, when the gap between its first two cells is too narrow or too wide.
/// </summary>
public sealed class ElementCtrl : Component
{
    private const float CellWidth = 358;
    private const float NarrowestGap = 55;
    private const float WidestGap = 100;
    private const float Tightening = 4;

    protected override void OnStarted() => StartRoutine(CorrectSpacing());

    private IEnumerator<Wait> CorrectSpacing()
    {
        // The row has not placed its cells before then.
        yield return Wait.Frame;

        var (first, second) = (Transform.Children[0].UiRect, Transform.Children[1].UiRect);
        var gap = Math.Abs(first.AnchoredPosition.X - second.AnchoredPosition.X) - CellWidth;
        if (gap < NarrowestGap)
            Require<RowLayout>().Spacing = NarrowestGap;
        else if (gap > WidestGap)
            Require<RowLayout>().Spacing = (WidestGap - gap) * Tightening;
    }
}
