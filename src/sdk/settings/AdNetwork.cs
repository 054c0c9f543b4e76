namespace Nuvik;

/// <summary>The network manager that serves an ad format.</summary>
public enum AdNetwork
{
    None,
    Admob,
    IronSource,
    AppLovin,
}
