using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>The look that the cells of the car list and of the garage share.</summary>
internal static class Cells
{
    public const float Gap = 12;

    private const float BadgeSize = 38;
    private const int JustAboveFace = 1;

    /// <summary>How far in from the cell's sides the lean puts its upper left and lower right corners.</summary>
    public const float Lean = 18;

    /// <summary>An empty cell, outside any scene.</summary>
    public static T Create<T>(float width, float height) where T : UISelectComponent, new() =>
        Face(width, height).Owner.Add<T>();

    /// <summary>The button of an empty cell, slanted and lit from below, outside any scene.</summary>
    public static Button Face(float width, float height)
    {
        var button = UiRect.Create("Cells").AddBareButton("Cell").Sized(width, height);
        button.Transform.SetParent(null);
        button.AddShape("Face", Shapes.Plate, Colour.White).Slanted()
            .Ramped(Colour.Hex(0x1B2036, 0.94f), Colour.Hex(0x4B5578, 0.94f))
            .AddFrame(Colour.White.WithAlpha(0.14f), thin: true);
        return button;
    }

    /// <summary>Adds the lock mark over the picture and the selected mark behind it. Add the picture first.</summary>
    public static T Marked<T>(this T cell) where T : UISelectComponent
    {
        cell._iconSelected = cell.AddSelectedMark();

        var badge = cell.AddShape("Lock", Shapes.Disc, Palette.Ink.WithAlpha(0.9f))
            .At(Anchor.TopRight, 2, -9, BadgeSize, BadgeSize);
        badge.AddIcon(Icons.Lock, Palette.Gold).Filling(8);
        cell._iconLock = badge.Owner;
        return cell;
    }

    /// <summary>The gold light and frame, just above the cell's face, of the cell that is chosen. Hidden.</summary>
    public static SceneObject AddSelectedMark(this SceneItem cell)
    {
        var selected = cell.AddGroup("Selected");
        selected.SiblingIndex = JustAboveFace;
        selected.AddShape("Light", Shapes.Plate, Palette.Gold).Slanted()
            .Ramped(Colour.White.WithAlpha(0.05f), Colour.White.WithAlpha(0.55f));
        selected.AddShape("Frame", Shapes.Frame, Palette.Gold).Slanted();
        return selected.Hidden().Owner;
    }

    /// <summary>The cell's number in its two looks: bright on green when owned, and dim when locked.</summary>
    public static (Label[] Numbers, SceneObject[] Looks) AddNumber(this UISelectComponent cell)
    {
        var owned = Tag("Owned", Palette.Green, Palette.Ink);
        var locked = Tag("Locked", Palette.Ink.WithAlpha(0.75f), Palette.Mist);
        return ([owned.Number, locked.Number], [owned.Look, locked.Look]);

        (SceneObject Look, Label Number) Tag(string name, Colour ground, Colour ink)
        {
            var tag = cell.AddShape(name, Shapes.Plate, ground).Slanted().At(Anchor.TopLeft, Lean + 6, -9, 46, 30);
            return (tag.Owner, tag.AddHeading("00", 24, ink));
        }
    }
}
