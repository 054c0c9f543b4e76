/*
 * Sets up the name, level and currency widgets once, refreshes level and balances at each opening,
 * and slides the strip in and out. Screens that want the entrance call PlayAnim after opening it.
 * Both directions go through SlideTo, which keeps a single slide running at a time.
 */
using Brenn;

namespace KerbRush.Game;

/// <summary>The strip over the menu screens with the player's name, level and balances, and the settings.</summary>
public sealed class TopbarUI : View
{
    private const float ShownX = -14;
    private const float HiddenX = 1100;
    private const float SlideSeconds = 0.4f;
    private const int NameNumbers = 9999;

    public InfoUI infoUI = null!;
    public ExpUI expUI = null!;
    public CurrencyUI currencyUI = null!;
    public Button settingsButton = null!;

    private Tween? slideRoutine;

    /// <summary>
    /// The part that moves is the parent of the name widget, so that widget must not sit at the
    /// root.
    /// </summary>
    private UiRect SlidingPart => infoUI.Transform.Parent!.UiRect;

    protected override void OnInitialized()
    {
        currencyUI.Initialize();
        expUI.Initialize();
        settingsButton.BindButton(OnSettingsButtonClicked);

        // A player without a name gets one such as "Player42". This comes before
        // infoUI.Initialize, which draws the stored name.
        if (GameData.PlayerName == "")
            GameData.PlayerName = $"Player{Dice.Range(0, NameNumbers)}";

        infoUI.Initialize();
    }

    public override void Open(object?[]? data = null)
    {
        base.Open(data);
        expUI.UpdateUI();
        currencyUI.UpdateUI();
    }

    /// <summary>Slides in from beyond the right edge.</summary>
    public void PlayAnim(float timeDelay)
    {
        // Jumps out to 1100 first, so the slide to -14 starts beyond the edge wherever the strip
        // was before.
        SlidingPart.AnchoredPosition = SlidingPart.AnchoredPosition with { X = HiddenX };
        SlideTo(ShownX).Delayed(timeDelay);
    }

    public override void Hide()
    {
        // An active strip is hidden only after its 0.4 s slide out; an inactive one has nothing to
        // show and is hidden at once.
        if (Owner.IsActive)
            SlideTo(HiddenX).Then(base.Hide);
        else
            base.Hide();
    }

    public void OnSettingsButtonClicked()
    {
        Main.UI.Open<SettingsUI>();
        GameAudio.Play(SoundID.ui_click);
    }

    private Tween SlideTo(float x)
    {
        // Two slides at once would both drive the same position.
        slideRoutine?.Kill();
        return slideRoutine = SlidingPart.SlideTo(SlidingPart.AnchoredPosition with { X = x }, SlideSeconds);
    }
}
