using Brenn;

namespace KerbRush.Game;

/// <summary>The popup through which every reward outside a race is shown and paid.</summary>
public sealed class ReceiveUI : View
{
    public Button claimBtn = null!;

    /// <summary>Rewards beyond the last slot are neither shown nor paid.</summary>
    public ItemReceive[] itemReceives = [];

    /// <summary>The usual icon and text of each type of reward.</summary>
    public ReceiveInfor[] rewardTemplateInfor = [];

    public Action? onHide;

    /// <summary>
    /// Opens the popup and pays the rewards. That saves at once, so record first whatever they were given for.
    /// </summary>
    public static void Grant(params ReceiveInfor[] rewards) =>
        Main.UI.Open<ReceiveUI>()?.ShowInfor(rewards, saveData: true);

    public void ShowInfor(ReceiveInfor[] rewards, bool saveData, Action? onHide = null)
    {
        this.onHide = onHide;
        foreach (var slot in itemReceives)
            slot.Owner.SetActive(false);

        // What is paid is what is shown, so an owned car gives way before either.
        var given = saveData ? [.. rewards.Select(OwnedCarPrize.Replace)] : rewards;
        foreach (var (slot, reward) in itemReceives.Zip(given))
        {
            FillFromTemplate(reward);
            slot.ShowInfor(reward, saveData);
        }

        if (saveData)
            Preferences.Flush();

        if (given.Any(reward => reward.rewardType == ERewardType.Car))
            Main.UI.Get<MenuMainUI>()?.UpdateListUIBar();

        GameAudio.Play(SoundID.ui_spin_reward);
    }

    public override void Hide()
    {
        // The button can still be pressed while the popup fades.
        if (!IsShowing)
            return;

        base.Hide();
        onHide?.Invoke();
        GameAudio.Play(SoundID.ui_confirm);
    }

    protected override void OnEnabled()
    {
        onHide = null;
        claimBtn.Clicked += Hide;
    }

    protected override void OnDisabled() => claimBtn.Clicked -= Hide;

    private void FillFromTemplate(ReceiveInfor reward)
    {
        if (Array.Find(rewardTemplateInfor, usual => usual.rewardType == reward.rewardType) is not { } template)
            return;

        reward.icon ??= template.icon;
        if (string.IsNullOrEmpty(reward.infor))
            reward.infor = template.infor;
    }
}
