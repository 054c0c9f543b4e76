/*
 * Draws the level and the experience bar, from GameData when TopbarUI opens and from the event
 * whenever experience changes.
 */
using Brenn;

namespace KerbRush.Game;

/// <summary>The player's level, and how far it is to the next.</summary>
public sealed class ExpUI : Component
{
    private const float FullBar = 100;

    public Label expText = null!;
    public Image expFill = null!;

    public void Initialize() => Main.Event.Subscribe<ExpChangedEvent>(UpdateUI);

    public void UpdateUI() => Show(GameData.Level, GameData.Exp);

    public void UpdateUI(ExpChangedEvent e) => Show(e.Level, e.Exp);

    protected override void OnDestroyed() => Main.Event?.Unsubscribe<ExpChangedEvent>(UpdateUI);

    private void Show(int level, float exp)
    {
        expText.Set($"{level}");
        // Experience is on a scale of 0 to 100, so 25 fills a quarter of the bar.
        expFill.FillAmount = exp / FullBar;
    }
}
