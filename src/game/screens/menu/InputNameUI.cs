using Brenn;

namespace KerbRush.Game;

/// <summary>Lets the player type a name, which is kept just as it was typed.</summary>
public sealed class InputNameUI : View
{
    public InputField _playerNameInputField = null!;
    public Button _enterButton = null!;
    public Button _closeBtn = null!;

    protected override void OnInitialized()
    {
        _enterButton.BindButton(EnterPlayerName);
        _closeBtn.BindButton(Hide);

        // The field has the keyboard while it is being edited, so Enter reaches it and not the button.
        _playerNameInputField.Submitted += _ => EnterPlayerName();
    }

    public override void Open(object?[]? data = null)
    {
        base.Open(data);
        _playerNameInputField.SetQuietly(GameData.PlayerName);
        _playerNameInputField.BeginEditing();
    }

    public void EnterPlayerName()
    {
        GameData.PlayerName = _playerNameInputField.Text;
        Main.UI.Get<TopbarUI>()?.infoUI.UpdateUI();
        Hide();
        GameAudio.Play(SoundID.ui_confirm);
    }
}
