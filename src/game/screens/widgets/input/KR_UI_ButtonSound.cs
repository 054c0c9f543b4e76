namespace KerbRush.Game;

/// <summary>Plays a clip when the button on its object is clicked, also in a paused game.</summary>
public sealed class KR_UI_ButtonSound : Component, IPointerClick
{
    public SoundClip? audioClip;
    public Button? button;

    [NotCopied] public SoundSource? clickSound;

    /// <summary>For authoring: takes the game's usual click.</summary>
    public void Reset() => audioClip = DataGame.SettingsData.buttonClickAudioClip;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (button is { Interactable: true })
            clickSound = WidgetSounds.PlayOnce(Camera.Main?.Owner, audioClip);
    }

    protected override void OnCreated() => button = Find<Button>();
}
