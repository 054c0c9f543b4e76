namespace Nuvik;

/// <summary>The format of an ad unit. An MREC is a banner of its own size.</summary>
public enum AdUnitType
{
    OpenAd,
    Banner,
    Interstitial,
    Reward,
    InterstitialReward,
    Native,
    NativeCustom,
}
