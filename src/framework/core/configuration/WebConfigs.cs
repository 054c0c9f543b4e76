namespace Brenn;

/// <summary>Where the web services are, as scheme and host. One without an address is never contacted.</summary>
public sealed class WebConfigs
{
    public string appStoreAddress = "";
    public string playStoreAddress = "";
    public string worldTimeAddress = "";
    public string translationAddress = "";

    /// <summary>The hosts that the internet check pings, in order.</summary>
    public List<string> pingEndpoints = [];

    /// <summary>Those of the start-up configuration; all unset while there is none.</summary>
    internal static WebConfigs Current => Main.Configs.IfAlive()?.init?.web ?? new WebConfigs();

    internal static string Join(string address, string pathAndQuery) => address.TrimEnd('/') + pathAndQuery;
}
