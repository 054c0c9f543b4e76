namespace KerbRush.Game;

// Brushing past traffic, and hooting at it.
public sealed partial class KR_Player
{
    public delegate void onNearMiss(bool isDestroy);

    /// <summary>How near, in metres from the car's middle, a passed car must come.</summary>
    private const float NearMissReach = 2;

    private const float HornReach = 50;
    private const float HornFadeRate = 25;

    // The traffic car now beside each flank; empty when there is none.
    public string currentTrafficCarNameLeft = "";
    public string currentTrafficCarNameRight = "";

    [NotCopied] public SoundSource? hornSource;

    /// <summary>Raised with false for a near miss, and with true when a hit destroys a traffic car.</summary>
    public static event onNearMiss? OnNearMiss;

    public void CheckNearMiss()
    {
        var middle = CarController.AerodynamicsUnit?.CentreOfMass.Position ?? Rigid.WorldCentreOfMass;
        WatchFlank(middle, -Transform.Right, ref currentTrafficCarNameLeft, nameof(currentTrafficCarNameLeft));
        WatchFlank(middle, Transform.Right, ref currentTrafficCarNameRight, nameof(currentTrafficCarNameRight));

        if (CarController.LightSet is not { highBeams: var isHooting })
            return;

        if (isHooting && Physics.CastRay(middle, Transform.Forward, HornReach, RaceLayers.TrafficOnly, out var ahead))
            ahead.Collider.FindInParents<KR_TrafficCar>()?.ChangeLines();

        SoundHorn(isHooting);
    }

    /// <summary>A near miss counts when the other car leaves the ray again, that is, once it is survived.</summary>
    private void WatchFlank(Vector3 middle, Vector3 outward, ref string carBeside, string flank)
    {
        if (Physics.CastRay(middle, outward, NearMissReach, RaceLayers.TrafficOnly, out var hit))
        {
            carBeside = hit.Body?.Name ?? carBeside;
            return;
        }

        if (carBeside.Length > 0 && speed > MinimumSpeedToScore)
        {
            Log.Info($"{flank} {carBeside}");
            CountNearMiss();
        }

        carBeside = "";
    }

    private void CountNearMiss()
    {
        runRecord.CountNearMiss();
        OnNearMiss?.Invoke(false);
        points++;
        CheckRequireGame();
    }

    private void CreateHorn() => hornSource = KR_CreateAudioSource.NewAudioSource(
        Owner, "Horn", minDistance: 10, maxDistance: 100, volume: 1, DataGame.SettingsData.hornClip, loop: true);

    private void SoundHorn(bool isHooting)
    {
        if (hornSource is null)
            return;

        hornSource.Volume = Maths.Lerp(hornSource.Volume, isHooting ? 1 : 0, HornFadeRate * Clock.Delta);
        if (!isHooting)
        {
            hornSource.Stop();
        }
        else if (!hornSource.IsPlaying)
        {
            if (FindInChildren<Vaxel_VehicleUpgrade_Siren>() is { IsRunning: true })
                hornSource.Clip = DataGame.SettingsData.sirenAudioClip;

            hornSource.Play();
        }
    }
}
