namespace KerbRush.Platform;

/// <summary>A tailpipe that pops and spits flame for a moment when the throttle shuts at high revs.</summary>
public sealed class VehicleExhaust : VehicleComponent
{
    private const float PopSeconds = 0.35f;
    private const float ShutThrottle = 0.25f;

    /// <summary>The share of the engine's limit above which it pops.</summary>
    public float popRevs = 0.65f;

    /// <summary>Played with every pop.</summary>
    public ParticleEmitter? flame;

    private float _popSecondsLeft;
    private bool _wasOnThrottle;

    public bool IsPopping => _popSecondsLeft > 0;

    protected override void OnFrame()
    {
        var car = CarController;
        bool isOnThrottle = car.ThrottleOutput > ShutThrottle;
        _popSecondsLeft -= Clock.Delta;

        if (_wasOnThrottle && !isOnThrottle && car.EngineOn && car.CurrentRpm > car.RpmLimit * popRevs)
        {
            _popSecondsLeft = PopSeconds;
            flame?.Play();
        }

        _wasOnThrottle = isOnThrottle;
    }
}
