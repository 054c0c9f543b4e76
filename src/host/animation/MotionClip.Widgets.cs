namespace KerbRush.Host;

// The moves that only things on a canvas can make.
public sealed partial class MotionClip
{
    private static readonly MotionProperty AnchoredOffset = MotionProperty.Of<UiRect>(
        rect => new(rect.AnchoredPosition, 0, 0),
        (rect, value) => rect.AnchoredPosition = value.AsVector2(),
        isOffset: true);

    private static readonly MotionProperty GroupAlpha = MotionProperty.Of(
        group => new(group.Alpha),
        (group, value) => group.Alpha = value.X,
        find: owner => owner.Find<UiGroup>() ?? owner.Add<UiGroup>());

    private static readonly MotionProperty GraphicColour = MotionProperty.Of<Graphic>(
        graphic => graphic.Colour.ToVector(), (graphic, value) => graphic.Colour = Colour.FromVector(value));

    /// <summary>Moves a rectangle between two offsets from its authored anchored position.</summary>
    public MotionClip Slide(
        string path, Vector2 from, Vector2 to, float start, float seconds, Ease ease = Ease.OutQuad) =>
        Change(path, AnchoredOffset, new Vector4(from, 0, 0), new Vector4(to, 0, 0), start, seconds, ease);

    /// <summary>Fades an object with all that is below it, giving it a UI group when it has none.</summary>
    public MotionClip Fade(string path, float from, float to, float start, float seconds, Ease ease = Ease.OutQuad) =>
        Change(path, GroupAlpha, from, to, start, seconds, ease);

    public MotionClip Tint(string path, Colour from, Colour to, float start, float seconds, Ease ease = Ease.OutQuad) =>
        Change(path, GraphicColour, from.ToVector(), to.ToVector(), start, seconds, ease);
}
