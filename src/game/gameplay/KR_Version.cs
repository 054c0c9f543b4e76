namespace KerbRush.Game;

/// <summary>The version of the driving rules.</summary>
public static class KR_Version
{
    public static readonly string version = "1.16";
}
