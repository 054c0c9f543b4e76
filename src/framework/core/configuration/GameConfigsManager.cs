namespace Brenn;

/// <summary>Hands the start-up configuration to the other modules; knows the app's version and store pages.</summary>
public sealed class GameConfigsManager : GameFrameworkComponent
{
    private const string LastVersionKey = "lastVersion";

    /// <summary>Null until this module is initialised, and when <see cref="Main"/> has none.</summary>
    public ConfigInit? init { get; private set; }

    public string VersionApp => App.Version;

    public override void OnInit()
    {
        init = Main.Instance.configInit;
        if (init is null)
            Logg.LogError("Not found ConfigInit in Main");
    }

    /// <summary>Calls back when the version differs from that of the last check, and remembers this one.</summary>
    public void CheckVersion(Action? onNewVersion)
    {
        if (!Preferences.Has(LastVersionKey))
            Logg.Log("First time version");
        else if (Preferences.GetText(LastVersionKey) == VersionApp)
            Logg.Log("No new version");
        else
            onNewVersion?.Invoke();

        Preferences.SetText(LastVersionKey, VersionApp);
        Preferences.Flush();
    }

    public string GetUrlAppstore() => StorePage(init?.web.appStoreAddress, "/app/id", init?.appstoreID);

    public string GetUrlGooglePlay() =>
        StorePage(init?.web.playStoreAddress, "/store/apps/details?id=", init?.packageName);

    public void GetLinkURL() => App.OpenLink(GetUrlGooglePlay());

    private static string StorePage(string? address, string path, string? id) =>
        WebConfigs.Join(address ?? "", path + Uri.EscapeDataString(id ?? ""));
}
