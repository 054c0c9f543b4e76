namespace Nuvik;

/// <summary>A unit of the ad that greets a player who opens the game or returns to it.</summary>
public abstract class AbstractOpenAd(AdUnitConfig config) : AbstractFullScreenAd(config)
{
    public override float TimeExpiredSec => 14400;

    internal override AdFormatRules Rules => AdFormatRules.OpenAd;
}
