namespace Nuvik;

/// <summary>A unit of the ad that a player chooses to watch for a reward.</summary>
public abstract class AbstractRewarded(AdUnitConfig config) : AbstractFullScreenAd(config)
{
    private volatile bool _isCanClaimReward;

    /// <summary>Set by the adapter on the network's thread, before or shortly after the ad closes.</summary>
    public bool IsCanClaimReward
    {
        get => _isCanClaimReward;
        set => _isCanClaimReward = value;
    }

    internal override AdFormatRules Rules => AdFormatRules.Rewarded;

    internal override bool IsRewardEarned => IsCanClaimReward;

    public override void Reset()
    {
        ForgetReward();
        AdSourceName = "";
        base.Reset();
    }

    internal override void ForgetReward() => IsCanClaimReward = false;
}
