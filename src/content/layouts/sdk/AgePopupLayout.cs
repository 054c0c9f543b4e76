using Nuvik;

namespace KerbRush.Content;

/// <summary>The popup that asks the player's age. It leaves room for an ad rectangle on either side.</summary>
public static class AgePopupLayout
{
    /// <summary>The popup on a canvas of its own, which goes away with it.</summary>
    public static PopupAgeConsent Build()
    {
        var popup = Fill(SdkLayer.AgePopup.CreateCanvas());
        popup._isAutoHideAndDestroy = true;
        return popup;
    }

    /// <summary>The popup inside a view, which shows and hides it.</summary>
    public static PopupAgeConsent AddTo(SceneItem parent) => Fill(parent.AddGroup("Age popup"));

    private static PopupAgeConsent Fill(UiRect root)
    {
        var popup = root.Owner.Add<PopupAgeConsent>();

        root.AddDim();
        var dialog = root.AddDialog("How old are you?", 840, 580);
        dialog.AddText("Use the arrows to pick your age, then confirm.", 30).Across(Anchor.Top, -72, 44, margin: 40);

        var picker = dialog.AddGroup("Picker").At(Anchor.Top, 0, -140, 660, 170);
        popup._textAge = picker.AddPanel("Age", Palette.Ink).Sized(300, 170).AddHeading("20", 128, Palette.Gold);
        popup._buttonPrev = picker.AddIconButton("Younger", Icons.Back, ButtonStyle.Plain, 60)
            .At(Anchor.Left, 0, 0, 150, 130).WithKeys(KeyMap.SteerLeft, "A");
        popup._buttonNext = picker.AddIconButton("Older", Icons.Next, ButtonStyle.Plain, 60)
            .At(Anchor.Right, 0, 0, 150, 130).WithKeys(KeyMap.SteerRight, "D");

        // The button takes a moment to appear. Until then its place is marked, so that the box does not look empty.
        var slot = dialog.AddPanel("Confirm slot", Colour.White.WithAlpha(0.05f)).At(Anchor.Bottom, 0, 116, 380, 96);
        slot.AddHeading("Confirm", 46, Palette.Mist.WithAlpha(0.25f));
        popup._buttonSubmit = slot.AddButton("Submit", "Confirm", ButtonStyle.Main).OnEnter().Hidden();

        popup._textCountDown = dialog.AddText("", 26).Across(Anchor.Bottom, 30, 40, margin: 40);
        return popup;
    }
}
