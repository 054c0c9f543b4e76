/*
 * A boost sets the car's speed in one jump, then keeps its paint and camera effects until a timed
 * routine calls StopNitroBoost. While isNitroBoost is set, further calls return early and hits
 * wreck traffic instead of ending the run.
 */
namespace KerbRush.Game;

// The nitro boost.
public sealed partial class KR_Player
{
    private const float NitroSecondsPerCarId = 0.1f;
    private const float RpmPerNitroMetrePerSecond = 100;

    public bool isNitroBoost;

    /// <summary>Seconds of boost before the car's own bonus and its upgrades.</summary>
    public float nitroSpeedTime = 2;

    public float nitroSpeedUp = 50;

    [NotCopied] private Routine? _boost;

    /// <summary>How many seconds a boost lasts on this car.</summary>
    public float NitroSpeedTime =>
        nitroSpeedTime + carInfo.id * NitroSecondsPerCarId + (CarController.Customizer?.UpgradeManager?.NOSLevel ?? 0);

    public float NitroSpeedUp => nitroSpeedUp;

    public void NitroBoost()
    {
        if (isNitroBoost)
            return;

        isNitroBoost = true;
        ShowNitroPaint(true);
        GameAudio.Play(SoundID.speed_booster);
        KR_Camera.Existing?.FieldOfViewNitroBoost();

        CarController.ThrottleOutput = 1;
        // A limit of 7000 rpm gives 70 m/s.
        Rigid.Velocity = Transform.Forward * (CarController.RpmLimit / RpmPerNitroMetrePerSecond);
        // A wrecking hit restores the remembered motion, which would otherwise still be the speed
        // before the boost.
        RememberMotion();

        // A pickup clears the flag mid-boost, so the old timer may still be waiting and would cut
        // this boost short.
        _boost?.Stop();
        _boost = StartRoutine(StopWhenSpent());
    }

    public void StopNitroBoost()
    {
        isNitroBoost = false;
        ShowNitroPaint(false);
        KR_Camera.Existing?.ResetThrottleView();
    }

    private IEnumerator<Wait> StopWhenSpent()
    {
        yield return Wait.Seconds(NitroSpeedTime);
        StopNitroBoost();
    }
}
