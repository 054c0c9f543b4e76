using KerbRush.Platform;

namespace KerbRush.Content;

/// <summary>Keeps a full-screen card's count-down and buttons in step with it, while the game stands still.</summary>
public sealed class FullScreenCardFace : Component
{
    private const float RayDegreesPerSecond = -6;

    public FullScreenCard card = null!;
    public Button skipButton = null!;
    public Button closeButton = null!;
    public UiRect rays = null!;

    // The count-down, which only a rewarded card has.
    public Image? ring;
    public Label? seconds;
    public Label? status;
    public SceneObject? tick;

    /// <summary>The one button that is showing.</summary>
    public Button WayOut => card.IsRewardPending ? skipButton : closeButton;

    protected override void OnCreated()
    {
        skipButton.Clicked += card.Close;
        closeButton.Clicked += card.Close;
        Refresh();
    }

    protected override void OnBackgroundFrame() => Refresh();

    private void Refresh()
    {
        var isPending = card.IsRewardPending;

        skipButton.Owner.SetActive(isPending);
        closeButton.Owner.SetActive(!isPending);
        rays.LocalAngles = new Vector3(0, 0, card.SecondsWatched * RayDegreesPerSecond);

        ring?.FillAmount = card.SecondsWatched / FullScreenCard.RewardSeconds;
        status?.Text = isPending ? "Reward in" : "Reward earned";
        tick?.SetActive(!isPending);
        seconds?.Owner.SetActive(isPending);
        seconds?.Set($"{MathF.Ceiling(FullScreenCard.RewardSeconds - card.SecondsWatched)}");
    }
}
