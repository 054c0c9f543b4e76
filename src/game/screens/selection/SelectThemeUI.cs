/*
 * Lets the player pick a map and a traffic direction, then starts the race or goes back to the
 * mode screen. Each choice is written to GameData as soon as it is made, and Open passes the
 * stored values through the same two methods to draw their marks. PlayGame and OnClickBack start
 * an animation and leave once its delay is over.
 */
using Brenn;
using Nuvik;

namespace KerbRush.Game;

/// <summary>The last screen before a race: the map, the direction of the traffic, and Play.</summary>
public sealed class SelectThemeUI : View
{
    private const float PlaySeconds = 0.5f;
    private const float BackSeconds = 0.25f;
    private const float UnselectedAlpha = 0.5f;

    public ThemeButton[] _themeButtons = [];
    public StreestButton[] _streetButtons = [];
    public Button _playButton = null!;
    public Button _backButton = null!;

    protected override void OnInitialized()
    {
        // The index stored for a theme is its place in this array, while its mark is matched by
        // name, so the array has to keep the order of the stored values.
        foreach (var (index, theme) in _themeButtons.Index())
            BindChoice(theme.button, SelectTheme, index);

        foreach (var (index, street) in _streetButtons.Index())
            BindChoice(street.button, OnSelectStreets, index);

        _playButton.BindButton(PlayGame);
        _backButton.BindButton(OnClickBack);
    }

    public override void Open(object?[]? data = null)
    {
        base.Open(data);
        SelectTheme(GameData.SelectedTheme);
        OnSelectStreets(GameData.SelectedStreets);
        Require<AnimationPlayer>().Play(AnimationStates.FadeIn);
    }

    public void SelectTheme(int theme)
    {
        // Stored before the loop, which compares each button with what GameData reports as the
        // theme.
        GameData.SelectedTheme = theme;
        foreach (var button in _themeButtons)
            button.selected.SetActive(button.name == GameData.Theme);
    }

    public void OnSelectStreets(int street)
    {
        GameData.SelectedStreets = street;
        // The chosen direction is drawn at full alpha and the others at 0.5.
        foreach (var button in _streetButtons)
            button.SetAlpha(button.name == GameData.Streets ? 1 : UnselectedAlpha);
    }

    public void PlayGame()
    {
        AnalyticsManager.LogEvent(TrackingData.Events.StartRaceClick, new Dictionary<string, object?>
        {
            [TrackingData.Params.Mode] = GameData.Mode.ToString().ToLowerInvariant(),
            [TrackingData.Params.Map] = TrackingData.GetMap(),
        });

        Require<AnimationPlayer>().Play(AnimationStates.FadeOut);
        GameAudio.Play(SoundID.ui_confirm);
        // The race starts 0.5 s later, which leaves the fade-out time to be seen.
        this.LeaveAfter(PlaySeconds, GameAPI.Instance.StartGameFromMain);
    }

    public void OnClickBack()
    {
        Require<AnimationPlayer>().Play(AnimationStates.Back);
        GameAudio.Play(SoundID.ui_click);
        this.LeaveAfter(BackSeconds, () => Main.UI.Open<SelectModeUI>());
    }

    /// <summary>
    /// Only taps come through here, so Open can restore the choices without a click sound.
    /// </summary>
    private static void BindChoice(Button button, Action<int> select, int index) => button.BindButton(() =>
    {
        select(index);
        GameAudio.Play(SoundID.ui_click);
    });
}
