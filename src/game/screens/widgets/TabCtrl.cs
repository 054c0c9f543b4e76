/*
 * Every route to a tab goes through TabClick, which recolours the tabs, fades the old page out and
 * the new one in, and then tells the listener. Both arrays run in step, so an id must be valid in
 * each.
 */
using Brenn;

namespace KerbRush.Game;

/// <summary>A row of tabs and their pages, of which one is open.</summary>
public sealed class TabCtrl : Component
{
    private const int NoTab = -1;

    public TabBtn[] tabBtns = [];

    /// <summary>Page i belongs to tab i.</summary>
    public FadeUI[] fadeTabs = [];

    public int currTab = NoTab;
    public Action? onTabChange;

    public void TabClick(int id)
    {
        if (id == currTab)
            return;

        foreach (var tab in tabBtns)
            tab.SetUI(false);

        // From tab 0 to 2 this is true: the old page leaves to the left and the new one enters
        // from the right. With no tab open, -1 gives the same direction and nothing fades out.
        var isLeft = currTab < id;
        if (currTab >= 0)
            fadeTabs[currTab].FadeOut(isLeft);

        tabBtns[id].SetUI(true);
        fadeTabs[id].FadeIn(isLeft);

        currTab = id;
        // Called after currTab is set, so a listener reads the new tab.
        onTabChange?.Invoke();
    }

    protected override void OnStarted()
    {
        // A tab opened before the start is kept.
        if (currTab == NoTab)
            TabClick(0);
    }

    protected override void OnEnabled()
    {
        foreach (var (id, tab) in tabBtns.Index())
            tab.Find<Button>().BindButton(() => TabClick(id));
    }

    protected override void OnDisabled()
    {
        foreach (var tab in tabBtns)
            tab.Find<Button>()?.ClearListeners();
    }
}
