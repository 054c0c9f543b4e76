/*
 * Gates one game mode by the player's level and turns a tap into the stored choice. SelectModeUI
 * calls Initialize once and UpdateUI at each opening. A tap stores the mode in GameData and then
 * has SelectModeUI play its exit toward the theme screen.
 */
using Brenn;
using Nuvik;

namespace KerbRush.Game;

/// <summary>A mode card's button, which is locked until the player has reached the mode's level.</summary>
public sealed class SelectModeButton : Component
{
    public EModeGame mode;
    public SceneObject lockIcon = null!;
    public Label stateTxt = null!;
    public int levelRequired;

    private bool isUnlockedMode;

    public void Initialize() => Require<Button>().BindButton(OnClick);

    public void UpdateUI(int levelPlayer)
    {
        // Reaching the level exactly is enough: with levelRequired at 5, level 4 stays locked and
        // level 5 opens.
        isUnlockedMode = levelPlayer >= levelRequired;
        lockIcon.SetActive(!isUnlockedMode);
        stateTxt.Text = isUnlockedMode ? "CHOOSE" : "LOCKED";
        Require<Button>().Interactable = isUnlockedMode;
    }

    public void OnClick()
    {
        if (!isUnlockedMode)
            return;

        GameData.SelectedMode = (int)mode;
        Main.UI.Get<SelectModeUI>()?.GotoSelectTheme();
        GameAudio.Play(SoundID.ui_confirm);
        AnalyticsManager.LogEvent(
            TrackingData.Events.ModeClick, TrackingData.Params.Name, mode.ToString().ToLowerInvariant());
    }
}
