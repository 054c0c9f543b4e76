namespace KerbRush.Game;

/// <summary>A widget whose drop-down shows one setting whenever it appears, and changes it.</summary>
public abstract class SettingDropdown : Vaxel_UIComponent
{
    /// <summary>When left empty, the one on this object.</summary>
    public Dropdown? dropdown;

    /// <summary>The option that stands for the setting as it is now, or null when there is nothing to set.</summary>
    protected abstract int? Current { get; }

    protected abstract void Choose(Dropdown source);

    protected void Refresh()
    {
        if (Current is { } option)
            dropdown?.SetQuietly(option);
    }

    protected override void OnCreated()
    {
        dropdown ??= Find<Dropdown>();
        dropdown?.Changed += _ => Choose(dropdown);
    }

    protected override void OnEnabled() => Refresh();
}
