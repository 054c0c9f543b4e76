namespace KerbRush.Game;

/// <summary>One reward: what it pays, and how the reward popup shows it.</summary>
public sealed class ReceiveInfor
{
    /// <summary>When left out, the popup fills in the usual one for this type.</summary>
    public Sprite? icon;

    /// <summary>The text under the icon. When left empty, the popup fills in the usual one for this type.</summary>
    public string infor = "";

    /// <summary>The amount or, for a car, its index in the car list.</summary>
    public int numReward;

    public ERewardType rewardType;

    /// <summary>For a car: what is given instead to a player who can already drive every car.</summary>
    public ReceiveInfor? whenEveryCarIsOwned;
}
