namespace Brenn;

/// <summary>The framework's start-up configuration.</summary>
public sealed class ConfigInit : Asset
{
    public int targetFrameRate = 60;
    public int vSyncCount;
    public bool logTest = true;
    public string packageName = "";
    public string appstoreID = "";

    /// <summary>32 hexadecimal digits, set for each deployment. Without them no data file can be encrypted.</summary>
    public string encryptKey = "";

    public DataConfigs data = new();
    public SettingConfigs setting = new();
    public PathConfigs path = new();
    public WebConfigs web = new();
}
