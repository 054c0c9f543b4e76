namespace KerbRush.Game;

/// <summary>Chooses the quality of the picture. The options follow <see cref="QualityLevel"/>.</summary>
public sealed class Vaxel_UI_SetQuality : SettingDropdown
{
    protected override int? Current => (int)Quality.Level;

    public void SetQualityLevel(Dropdown source) => Quality.Level = (QualityLevel)source.Value;

    protected override void Choose(Dropdown source) => SetQualityLevel(source);
}
