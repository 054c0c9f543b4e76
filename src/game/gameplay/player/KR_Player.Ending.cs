/*
 * Winning and losing share one path: the crashed flag lets the first ending through and turns
 * later ones away, StopCar takes control from the driver and swaps the music, and RunEnding then
 * shows the outcome. Revive clears the flag and resets the car at once, but hands back engine and
 * controls only after ReviveSeconds.
 */
using Brenn;
using KerbRush.Platform;

namespace KerbRush.Game;

// The car's part in ending a run and in reviving it. The run controller calls these once it has set the state.
public sealed partial class KR_Player
{
    private const float RacingDrag = 0.01f;
    private const float CoastingDrag = 1;
    private const float ReviveSeconds = 3;

    public void GameWin()
    {
        if (crashed)
            return;

        StopCar(SoundID.music_win);
        RunEnding.ShowWin(this);
    }

    public void GameOver(bool isCrash)
    {
        if (crashed)
            return;

        StopCar(SoundID.music_lose);
        RunEnding.ShowLoss(this, isCrash);
    }

    public void Revive()
    {
        crashed = false;
        SetIndicators(Indicators.Off);
        Run.gameState = GameState.Playing;
        ResetVehicle();

        GameplayManager?.ControlTime = Clock.Time + ReviveSeconds;
        CallLater(() =>
        {
            SetRacing(true);
            CarController.EngineCranking = true;
        }, ReviveSeconds, inRealTime: true);
    }

    private void StopCar(SoundID jingle)
    {
        crashed = true;
        if (isNitroBoost)
        {
            StopNitroBoost();
            NitroButton(false);
            NitroGas(false);
        }

        SetRacing(false);
        SetIndicators(Indicators.All);
        hornSource?.Stop();
        // A name kept from before the ending could count as a near miss after a revive, once its
        // ray finds nothing.
        currentTrafficCarNameLeft = currentTrafficCarNameRight = "";
        KR_Events.Event_OnPlayerDied(this);

        GameAudio.StopMusic();
        GameAudio.Play(jingle);
    }

    private void SetRacing(bool isRacing)
    {
        Rigid.Drag = isRacing ? RacingDrag : CoastingDrag;
        CarController.Controllable = isRacing;
        CarController.EngineOn = isRacing;
        // Contact handling and per-frame scoring both test this flag, so clearing it stops them as
        // well.
        GameplayManager?.gameStarted = isRacing;
    }

    private void SetIndicators(Indicators indicators) => CarController.LightSet?.indicators = indicators;
}
