using Frell;
using KerbRush.Game;

namespace KerbRush.Content;

/// <summary>Buttons, which light up under the pointer and give way when pressed, and the keys that work them.</summary>
public static class Buttons
{
    private const float KeyCapHeight = 30;

    /// <summary>A slanted button with a caption, an icon or both, gathered in its child row "Content".</summary>
    public static Button AddButton(
        this SceneItem parent, string name, string caption, ButtonStyle? style = null, Sprite? icon = null,
        float size = 46)
    {
        var button = parent.AddBareButton(name);
        Dress(button, caption, style ?? ButtonStyle.Plain, icon, size);
        if (style is { Glows: true })
            AddGleam(button);

        return button;
    }

    /// <summary>One look of a bare button that has several.</summary>
    public static UiRect AddFace(
        this Button button, string name, string caption, ButtonStyle style, Sprite? icon, float size)
    {
        var face = button.AddGroup(name);
        Dress(face, caption, style, icon, size);
        return face;
    }

    public static Button AddIconButton(
        this SceneItem parent, string name, Sprite icon, ButtonStyle? style = null, float size = 48) =>
        parent.AddButton(name, "", style ?? ButtonStyle.Dark, icon, size);

    /// <summary>A button that draws nothing itself, to be filled with other parts: a card, a cell, a tab.</summary>
    public static Button AddBareButton(this SceneItem parent, string name)
    {
        var area = parent.AddShape(name, null, Colour.Clear);
        area.BlocksPointer = true;
        area.Owner.Add<ButtonEffect>();
        return area.Owner.Add<Button>();
    }

    /// <summary>Gives the usual click to a button whose screen plays no sound for it.</summary>
    public static Button Clicking(this Button button)
    {
        button.Owner.Add<KR_UI_ButtonSound>().audioClip = GameSounds.Clip(SoundID.ui_click);
        return button;
    }

    public static Label Caption(this Button button) => button.FindInChildren<Label>(includeInactive: true)!;

    /// <summary>Makes this the button that Enter presses.</summary>
    public static T OnEnter<T>(this T control) where T : Component
    {
        control.Owner.Add<KR_UI_KeyEnter>();
        return control.WithCap("Enter");
    }

    /// <summary>Makes this the button that Escape presses.</summary>
    public static T OnEscape<T>(this T control) where T : Component => control.WithKeys(KeyMap.Back, "Esc");

    /// <summary>
    /// Lets keys work a control, and hangs a small key cap on its lower edge unless the cap is empty.
    /// </summary>
    public static T WithKeys<T>(this T control, Key[] keys, string cap, bool holds = false) where T : Component
    {
        control.Owner.Add<KeyBinding>(binding => (binding.Keys, binding.Holds) = (keys, holds));
        return control.WithCap(cap);
    }

    public static Image AddKeyCap(this SceneItem parent, string cap)
    {
        var key = parent.AddShape("Key", Shapes.Plate, Palette.Ink)
            .At(Anchor.Bottom, 0, 0, 22 + 12 * cap.Length, KeyCapHeight);
        key.AddFrame(Palette.Mist.WithAlpha(0.6f), thin: true);
        key.AddText(cap, 19, Colour.White).Font = Font.Bold;
        return key;
    }

    /// <summary>Hangs a small key cap on the control's lower edge, unless the cap is empty.</summary>
    private static T WithCap<T>(this T control, string cap) where T : Component
    {
        if (cap == "")
            return control;

        var key = control.AddKeyCap(cap).Loose();
        key.UiRect.AnchoredPosition = Vector2.Zero;
        if (control.Find<Control>() is { } worked)
        {
            control.Owner.Add<KeyCapOfControl>(shown =>
                (shown.control, shown.cap, shown.binding) = (worked, key.Owner, control.Find<KeyBinding>()));
        }

        return control;
    }

    /// <summary>A streak of light that crosses the face when the pointer arrives.</summary>
    private static void AddGleam(Button button)
    {
        var window = button.AddGroup("Gleam").Filling(14, 2, 14, 2);
        window.Owner.Add<Mask>();
        button.Owner.Add<KR_UI_SliderHighlighter>().slider =
            window.AddShape("Streak", null, Colour.White.WithAlpha(0.55f)).Sized(120, 160).Slanted().Hidden();
    }

    private static void Dress(SceneItem place, string caption, ButtonStyle style, Sprite? icon, float size)
    {
        if (style.Glows)
            place.AddHalo(style.Bottom.WithAlpha(0.4f)).Slanted();

        place.AddShape("Face", Shapes.Plate, Colour.White).Ramped(style.Top, style.Bottom).Slanted()
            .AddFrame(Colour.White, thin: true).Ramped(Colour.White.WithAlpha(0.32f), Colour.White.WithAlpha(0.05f));

        var content = place.AddRow("Content", size * 0.3f);
        if (icon is not null)
            content.AddIcon(icon, style.Ink).Sized(size, size);

        if (caption != "")
            content.AddHeading(caption, size, style.Ink).Snug();
    }
}
