using Brenn;

namespace KerbRush.Game;

/// <summary>The pause menu. It holds the clock from its opening until the run goes on or is left.</summary>
public sealed class PausedUI : View
{
    public Button _resumeButton = null!;
    public Button _restartButton = null!;
    public Button _optionsButton = null!;
    public Button _mainMenuButton = null!;

    [NotCopied] private ClockHold? _hold;

    protected override void OnInitialized()
    {
        _resumeButton.BindButton(OnResumeButtonClicked);
        _restartButton.BindButton(OnRestartButtonClicked);
        _optionsButton.BindButton(OnOptionsButtonClicked);
        _mainMenuButton.BindButton(OnMainMenuButtonClicked);
    }

    /// <summary>Whoever opens it has stopped the sounds.</summary>
    public override void Open(object?[]? data = null)
    {
        base.Open(data);
        if (IsShowing)
            _hold ??= Clock.Hold("pause menu", this);
    }

    public void OnResumeButtonClicked() => HideThen(() =>
    {
        ReleaseClock();
        Main.Sound.ResumeAll();
    });

    public void OnRestartButtonClicked() => HideThen(() =>
    {
        ReleaseClock();
        TrackingData.LogLevelQuit();
        KR_GamePlayManager.Instance?.RestartGame();
    });

    /// <summary>The race stays stopped under the settings, whose Back leads here again.</summary>
    public void OnOptionsButtonClicked() => HideThen(() => Main.UI.Open<SettingsUI>()?.ReturnTo(this));

    public void OnMainMenuButtonClicked() => HideThen(() =>
    {
        ReleaseClock();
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

    private void ReleaseClock()
    {
        _hold?.Release();
        _hold = null;
    }
}
