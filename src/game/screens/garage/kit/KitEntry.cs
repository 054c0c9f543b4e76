using Brenn;

namespace KerbRush.Game;

/// <summary>The garage's way into the kit panel.</summary>
public sealed class KitEntry : Component
{
    public GarageUI garage = null!;

    protected override void OnCreated() => Find<Button>().BindButton(() =>
    {
        // The garage still takes taps while it fades out.
        if (!garage.IsShowing)
            return;

        garage.Hide();
        Main.UI.Open<KitUI>();
        GameAudio.Play(SoundID.ui_click);
    });
}
