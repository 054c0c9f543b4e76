using Brenn;

namespace KerbRush.Game;

/// <summary>The popup that lists the lucky wheel's prizes and their chances.</summary>
public sealed class ShowRewardSpin : View
{
    public Button gotItBtn = null!;

    public override void Hide()
    {
        base.Hide();
        GameAudio.Play(SoundID.ui_confirm);
    }

    protected override void OnEnabled() => gotItBtn.Clicked += Hide;

    protected override void OnDisabled() => gotItBtn.Clicked -= Hide;
}
