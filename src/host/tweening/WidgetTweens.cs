namespace KerbRush.Host;

/// <summary>Tweens of rectangles, groups and graphics, which are their targets.</summary>
public static class WidgetTweens
{
    /// <summary>Moves to an anchored position.</summary>
    public static Tween SlideTo(this UiRect rect, Vector2 position, float seconds) =>
        Tween.Property(
            rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, position, seconds, Tween.Blend);

    public static Tween ResizeTo(this UiRect rect, Vector2 sizeDelta, float seconds) =>
        Tween.Property(rect, () => rect.SizeDelta, value => rect.SizeDelta = value, sizeDelta, seconds, Tween.Blend);

    public static Tween FadeTo(this UiGroup group, float alpha, float seconds) =>
        Tween.Property(group, () => group.Alpha, value => group.Alpha = value, alpha, seconds, Tween.Blend);

    public static Tween FillTo(this Image image, float amount, float seconds) =>
        Tween.Property(image, () => image.FillAmount, value => image.FillAmount = value, amount, seconds, Tween.Blend);

    public static Tween TintTo(this Graphic graphic, Colour colour, float seconds) =>
        Tween.Property(graphic, () => graphic.Colour, value => graphic.Colour = value, colour, seconds, Tween.Blend);

    /// <summary>Adds a change to the colour bit by bit, so that it mixes with other changes.</summary>
    public static Tween TintBy(this Graphic graphic, Colour change, float seconds)
    {
        var added = 0f;

        return Tween.Progress(seconds, progress =>
        {
            graphic.Colour += change * (progress - added);
            added = progress;
        }).For(graphic);
    }
}
