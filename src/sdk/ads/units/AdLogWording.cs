namespace Nuvik;

/// <summary>The log's words for the network's answers, where the formats put them differently.</summary>
internal sealed record AdLogWording(string Loaded, string LoadFailed, string Opened, string Closed)
{
    public static readonly AdLogWording Content = new(
        "loaded an ad",
        "failed to load an ad with error : ",
        "content opened",
        "content closed");

    public static readonly AdLogWording FullScreenContent = new(
        "loaded",
        "failed to load an ad with error: ",
        "full screen content opened",
        "full screen content closed");
}
