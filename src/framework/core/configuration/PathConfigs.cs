namespace Brenn;

/// <summary>Where the modules find their assets.</summary>
public sealed class PathConfigs
{
    public string pathLoadFileCsv = "Localization/Localization";
}
