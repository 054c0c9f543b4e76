/*
 * Shows the player's name and opens the name screen on a tap. Initialize draws the stored name,
 * and after that each name event carries the new text to the label.
 */
using Brenn;

namespace KerbRush.Game;

/// <summary>The player's name, which a tap lets them change.</summary>
public sealed class InfoUI : Component
{
    public Label nameText = null!;
    public Image? flagImage;
    public Button inputNameBtn = null!;

    public void Initialize()
    {
        Main.Event.Subscribe<NameChangedEvent>(OnNameChanged);
        Main.Event.Subscribe<FlagChangedEvent>(OnPictureChanged);
        Main.Event.Subscribe<AvatarChangedEvent>(OnPictureChanged);
        inputNameBtn.BindButton(InputName);
        // Draws the name at once, so TopbarUI has to settle a default name before it calls
        // Initialize.
        UpdateUI();
    }

    public void UpdateUI() => nameText.Text = GameData.PlayerName;

    public void InputName()
    {
        GameAudio.Play(SoundID.ui_click);
        Main.UI.Open<InputNameUI>();
    }

    /// <summary>
    /// Mirrors the three subscriptions in Initialize, so the event hub does not keep calling a
    /// destroyed component. The hub itself may already be gone by then.
    /// </summary>
    protected override void OnDestroyed()
    {
        Main.Event?.Unsubscribe<NameChangedEvent>(OnNameChanged);
        Main.Event?.Unsubscribe<FlagChangedEvent>(OnPictureChanged);
        Main.Event?.Unsubscribe<AvatarChangedEvent>(OnPictureChanged);
    }

    private void OnNameChanged(NameChangedEvent e) => nameText.Text = e.Name;

    /// <summary>The bar shows neither a flag nor an avatar.</summary>
    private void OnPictureChanged(GameEvent e) { }
}
