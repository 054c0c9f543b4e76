/*
 * Fills one slot of the popup from a reward and, when saveData is set, pays it by its type.
 * ReceiveUI calls ShowInfor for each slot it uses, after replacing owned cars and filling in
 * missing icons and texts, and flushes the preferences afterwards.
 */
using Brenn;

namespace KerbRush.Game;

/// <summary>One slot of the reward popup: shows a reward and credits it.</summary>
public sealed class ItemReceive : Component
{
    public Image icon = null!;
    public Image iconFx = null!;
    public Label text = null!;

    public void ShowInfor(ReceiveInfor reward, bool saveData)
    {
        Owner.SetActive(true);
        icon.Sprite = reward.icon;
        iconFx.Sprite = reward.icon;
        text.Text = reward.infor;

        if (saveData)
            Credit(reward);
    }

    /// <summary>
    /// A car's numReward is a list index, so 3 unlocks the car at index 3. Types without a case
    /// credit nothing.
    /// </summary>
    private static void Credit(ReceiveInfor reward)
    {
        switch (reward.rewardType)
        {
            case ERewardType.Coin:
                Main.Service.Get<CurrencyService>()!.AddCurrency(EResourceType.Coin, reward.numReward, isFill: true);
                break;

            case ERewardType.Gem:
                Main.Service.Get<CurrencyService>()!.AddCurrency(EResourceType.Gem, reward.numReward, isFill: true);
                break;

            case ERewardType.Nitro:
                GameData.NumberNitro += reward.numReward;
                break;

            case ERewardType.Car:
                GameData.UnlockVehicle(reward.numReward);
                break;
        }
    }
}
