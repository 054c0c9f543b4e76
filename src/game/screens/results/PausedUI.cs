using Brenn;

namespace KerbRush.Game;

/// <summary>The pause menu. Whoever opens it has stopped the clock and the sounds.</summary>
public sealed class PausedUI : View
{
    public Button _resumeButton = null!;
    public Button _restartButton = null!;
    public Button _optionsButton = null!;
    public Button _mainMenuButton = null!;

    protected override void OnInitialized()
    {
        _resumeButton.BindButton(OnResumeButtonClicked);
        _restartButton.BindButton(OnRestartButtonClicked);
        _optionsButton.BindButton(OnOptionsButtonClicked);
        _mainMenuButton.BindButton(OnMainMenuButtonClicked);
    }

    public void OnResumeButtonClicked() => HideThen(() =>
    {
        Clock.Scale = 1;
        Main.Sound.ResumeAll();
    });

    public void OnRestartButtonClicked() => HideThen(() =>
    {
        TrackingData.LogLevelQuit();
        KR_GamePlayManager.Instance?.RestartGame();
    });

    public void OnOptionsButtonClicked() => HideThen(() => Main.UI.Open<SettingsUI>());

    public void OnMainMenuButtonClicked() => HideThen(() =>
    {
        TrackingData.LogLevelQuit();
        GameAPI.Instance.StartMainMenu();
    });

    /// <summary>The menu takes a moment to fade, in which a second choice must not count.</summary>
    private void HideThen(Action next)
    {
        if (!IsShowing)
            return;

        Hide();
        next();
    }
}
