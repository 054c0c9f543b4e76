using KerbRush.Platform;

namespace KerbRush.Content;

/// <summary>The consent form. Both answers are equally easy to give.</summary>
public sealed class ConsentForm : IConsentForm
{
    private const string Question =
        "May Kerb Rush keep a marketing record that links the ads you see to the way you play? "
        + "It stays on this computer, and the game is the same whichever you choose.";

    public void Show(Action<bool> onAnswered)
    {
        var form = SdkLayer.ConsentForm.CreateCanvas();

        form.AddDim();
        var dialog = form.AddDialog("Your privacy", 1020, 470, Palette.Blue);
        dialog.AddIcon(Icons.Shield, Palette.Blue).At(Anchor.TopLeft, 60, -100, 150, 150);
        dialog.AddText(Question, 31, Colour.White).Aligned(Anchor.Left).At(Anchor.TopRight, -60, -76, 716, 200);

        var decline = dialog.AddButton("Decline", "No, thanks").At(Anchor.Bottom, -210, 56, 380, 96).OnEscape();
        var agree = dialog.AddButton("Agree", "I agree").At(Anchor.Bottom, 210, 56, 380, 96).OnEnter();
        decline.Clicked += () => Answer(false);
        agree.Clicked += () => Answer(true);

        Scenes.Kept.Add(form.Owner);

        void Answer(bool agreed)
        {
            form.Hidden().Owner.Destroy();
            onAnswered(agreed);
        }
    }
}
