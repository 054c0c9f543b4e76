namespace KerbRush.Game;

/// <summary>A car of the traffic pool: follows its lane, keeps its distance and stops when it is hit hard.</summary>
public sealed partial class KR_TrafficCar : Component
{
    private const float CrashImpulse = 1000;
    private const float ProtectedSeconds = 0.5f;
    private const float SlowestShare = 0.85f;
    private const float EnginePitch = 1.5f;
    private const FrozenAxes Upright = FrozenAxes.MoveY | FrozenAxes.TurnX | FrozenAxes.TurnZ;

    public ECarType carType;

    /// <summary>Metres above the lane at which the car is placed, and then stays.</summary>
    public float spawnHeight;

    /// <summary>Carries the collider: its layer tells the player's car whether this is traffic or a wreck.</summary>
    public SceneObject carModel = null!;

    public SceneObject? shadow;
    public SoundClip? engineSound;

    /// <summary>The layers whose hits can crash the car.</summary>
    public LayerSet collisionLayer = new(1);

    [NotCopied] public BoxCollider triggerCollider = null!;
    [NotCopied] public SoundSource engineSoundSource = null!;

    public bool crashed;

    /// <summary>Seconds since the car was placed, up to 1.</summary>
    private float spawnProtection;

    private float _maximumSpeed = 10;

    [NotCopied] private Body? rigid;

    public Body Rigid => rigid ??= Find<Body>()!;

    /// <summary>Destroyed by the player, and not placed again since.</summary>
    public bool IsWreck => carModel.Layer == RaceLayers.Wreck;

    /// <summary>For authoring: a body that glides upright at a fixed height.</summary>
    public static void SetUpBody(Body body)
    {
        body.IsInterpolated = true;
        body.Mass = 1500;
        body.Drag = 1;
        body.AngularDrag = 4;
        body.MaxAngularSpeed = 2.5f;
        body.Frozen = Upright;
    }

    /// <summary>Gives the car over to physics alone, until it is placed again.</summary>
    public void Crash()
    {
        SetBehavioursEnabled(false);
        carModel.Layer = RaceLayers.Wreck;
        shadow?.SetActive(false);
        Rigid.Velocity = Vector3.Zero;
        Rigid.Frozen = FrozenAxes.None;
        crashed = true;
    }

    /// <summary>Makes the car as new, where it now stands.</summary>
    public void Restart()
    {
        SetBehavioursEnabled(true);
        carModel.Layer = RaceLayers.Traffic;
        shadow?.SetActive(true);

        Rigid.Velocity = Vector3.Zero;
        Rigid.AngularVelocity = Vector3.Zero;
        Rigid.Frozen = Upright;

        crashed = false;
        spawnProtection = 0;
        maximumSpeed = Dice.Range(SlowestShare * _maximumSpeed, _maximumSpeed);
        distance = ClearDistance;
        steeringAngle = Transform.Rotation;
        oppositeDirection = Transform.Forward.Z < 0;
        LookUpLane();
        nextTime = Clock.Time + interval;

        signalsOn = SignalsOn.Off;
        changingLines = ChangingLines.Straight;
        headlightsOn = KR_GamePlayManager.Instance is { IsNight: true };
    }

    protected override void OnCreated()
    {
        _maximumSpeed = maximumSpeed;
        CreateLookAheadBox();

        engineSoundSource = KR_CreateAudioSource.NewAudioSource(
            Owner, "Engine Sound", minDistance: 2, maxDistance: 5, volume: 1, engineSound, loop: true, playNow: true);
        engineSoundSource.Pitch = EnginePitch;

        foreach (var child in Transform.Children)
        {
            if (child.Owner.Layer != RaceLayers.LookAhead)
                child.Owner.Layer = RaceLayers.Traffic;
        }
    }

    protected override void OnEnabled() => Restart();

    protected override void OnStarted() => CallRepeating(ChangeLines, DrawLaneChangeSeconds(), DrawLaneChangeSeconds());

    protected override void OnFrame()
    {
        spawnProtection = MathF.Min(spawnProtection + Clock.Delta, 1);
        ShowLamps();
        TurnWheels();
    }

    protected override void OnContact(Contact contact)
    {
        if (collisionLayer.Contains(contact.Collider.Owner.Layer)
            && contact.Impulse.Length() >= CrashImpulse
            && spawnProtection >= ProtectedSeconds)
        {
            crashed = true;
            signalsOn = SignalsOn.All;
        }
    }

    private void SetBehavioursEnabled(bool isEnabled)
    {
        for (var i = 0; i < Owner.Components.Count; i++)
        {
            var component = Owner.Components[i];
            if (component is not (Host.Transform or Body or Collider or Renderer or DetailGroup))
                component.Enabled = isEnabled;
        }
    }
}
