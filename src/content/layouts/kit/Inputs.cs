/*
 * Builds a slider, a switch, a text field and a scrolling list from plain shapes and labels, and
 * hands back the finished component for the caller to place. The three controls go through
 * AddControl, which puts the component on a pointer-blocking card; their visible parts are then
 * added as children and assigned to its properties, such as Fill or TextLabel. AddList instead
 * masks a clear rectangle and gives its ScrollView a row or a column as content.
 */
namespace KerbRush.Content;

/// <summary>The controls that hold a value, and scrolling lists.</summary>
public static class Inputs
{
    public static Slider AddSlider(this SceneItem parent, string name, Colour colour)
    {
        // The card is clear but still blocks the pointer, so the slider's whole area catches it,
        // not just the thin bar.
        var slider = parent.AddControl<Slider>(name, Colour.Clear);
        // The bar ends 16 short of each side, which leaves room for half of the 26-wide handle,
        // 13, at either end.
        var track = slider.AddGroup("Bar").Across(Anchor.Centre, 0, 16, margin: 16);
        slider.Fill = track.AddBar(colour);
        slider.Handle = track.AddShape("Handle", Shapes.Plate, Colour.White).Slanted().Sized(26, 46).UiRect;
        return slider;
    }

    /// <summary>An on and off switch, which looks right at about 150 by 56.</summary>
    public static Toggle AddSwitch(this SceneItem parent, string name)
    {
        var toggle = parent.AddControl<Toggle>(name, Colour.Clear);
        (toggle.ShownWhenOn, toggle.ShownWhenOff) =
            (toggle.AddSwitchFace(isOn: true), toggle.AddSwitchFace(isOn: false));
        return toggle;
    }

    /// <summary>One of a switch's two looks, for a button that plays the part of one.</summary>
    public static SceneObject AddSwitchFace(this SceneItem parent, bool isOn)
    {
        var face = parent.AddShape(isOn ? "On" : "Off", Shapes.Plate, isOn ? Palette.Green : Palette.Slate).Slanted();
        face.AddShape("Knob", Shapes.Plate, isOn ? Colour.White : Palette.Mist).Slanted()
            .At(isOn ? Anchor.Right : Anchor.Left, isOn ? -6 : 6, 0, 52, 44);
        // The caption keeps off the knob's side: the knob takes 6 + 52 = 58 from its edge, so a
        // margin of 60 leaves a gap of 2.
        face.AddHeading(isOn ? "On" : "Off", 30, isOn ? Palette.Ink : Palette.Mist)
            .Filling(isOn ? 8 : 60, 0, isOn ? 60 : 8, 0);
        return face.Owner;
    }

    public static InputField AddField(this SceneItem parent, string name, string hint, float size = 48)
    {
        var field = parent.AddControl<InputField>(name, Palette.Slate);
        field.AddFrame(Palette.Gold.WithAlpha(0.7f), thin: true);
        field.Placeholder =
            field.AddHeading(hint, size, Palette.Mist.WithAlpha(0.5f)).AsTyped().Filling(24, 0, 24, 0).Owner;
        // Same margins as the hint, so that typed text starts where the hint did.
        field.TextLabel = field.AddHeading("", size).AsTyped().Filling(24, 0, 24, 0);
        field.Caret = field.TextLabel.AddShape("Caret", Shapes.Plate, Palette.Gold).Slanted().Sized(5, size).UiRect;
        return field;
    }

    /// <summary>
    /// A masked list that scrolls. Its content is a row or a column that grows with the cells put into it.
    /// </summary>
    public static ScrollView AddList(
        this SceneItem parent, string name, bool horizontal, float spacing, float padding = 12)
    {
        var list = parent.AddShape(name, null, Colour.Clear);
        list.BlocksPointer = true;
        list.Owner.Add<Mask>();

        LineLayout line = horizontal
            ? list.AddRow("Content", spacing, Anchor.Left)
            : list.AddColumn("Content", spacing, Anchor.Top);
        (line.FitsWidth, line.FitsHeight, line.Padding) = (horizontal, !horizontal, new Insets(padding));

        var content = line.UiRect;
        // A row is pinned to the left edge and stretched over the height, a column to the top edge
        // and over the width. With the pivot on the pinned edge, the content grows right or down
        // as cells are added, not both ways from its middle.
        content.Pivot = horizontal ? Anchor.Left : Anchor.Top;
        content.AnchorMin = horizontal ? Anchor.BottomLeft : Anchor.TopLeft;
        content.AnchorMax = horizontal ? Anchor.TopLeft : Anchor.TopRight;
        return list.Owner.Add<ScrollView>(
            view => (view.Content, view.Horizontal, view.Vertical) = (content, horizontal, !horizontal));
    }

    private static T AddControl<T>(this SceneItem parent, string name, Colour colour) where T : Control, new() =>
        parent.AddCard(name, colour).Owner.Add<T>();
}
