namespace Brenn;

/// <summary>Pairs headers with pages by position and keeps one pair selected.</summary>
public sealed class TabGroup : Component
{
    public TabButton[] tabButtons = [];
    public Tab[] tabs = [];
    public int defaultTab;

    private TabButton? _tabSelected;

    /// <summary>Numbers the headers and initialises the pages. Nothing is selected yet.</summary>
    public void Initialize()
    {
        for (var i = 0; i < tabButtons.Length; i++)
            tabButtons[i].Initialize(this, i);

        foreach (var tab in tabs)
            tab.Initialize();

        _tabSelected = tabButtons.ElementAtOrDefault(defaultTab);
    }

    public void SelectCurrentTab() => _tabSelected?.Select();

    public void SelectTab(TabButton button)
    {
        ResetTab();
        _tabSelected = button;
        tabs[button.Index].Active();
    }

    public void ResetTab()
    {
        foreach (var (button, tab) in tabButtons.Zip(tabs))
        {
            button.DeSelect();
            tab.DeActive();
        }
    }
}
