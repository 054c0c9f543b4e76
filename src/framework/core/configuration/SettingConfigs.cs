/*
 * Holds plain default values without logic: four switches that start on, and English as the
 * language.
 */
namespace Brenn;

/// <summary>The settings of a new installation.</summary>
public sealed class SettingConfigs
{
    public bool isMusicOnDefault = true;
    public bool isSoundOnDefault = true;
    public bool isVibrationOnDefault = true;
    public bool isCheckInternetDefault = true;
    public Language languageDefault = Language.English;
}
