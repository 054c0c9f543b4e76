namespace KerbRush.Host;

/// <summary>Throws out particles along its forward axis. Playing or stopping it does the same to those below.</summary>
public sealed class ParticleEmitter : Renderer
{
    // An emitter that moves further than this in a frame was put somewhere else, and takes its particles along.
    private const float JumpDistance = 100;

    // Particles are only for show, so they must not use up the numbers that a race is replayed from.
    private static readonly Random _random = new(1);

    [NotCopied]
    private Particle[] _particles = [];

    private int _count;
    private float _playTime;
    private float _owed;
    private Vector3 _lastPosition;

    public ParticleStyle Style { get; set; } = new();

    /// <summary>Particles a second while it plays.</summary>
    public float EmissionRate { get; set; }

    /// <summary>Switches the steady emission without stopping the play.</summary>
    public bool IsEmitting { get; set; } = true;

    public Colour StartColour { get; set; } = Colour.White;

    public bool PlaysWhenEnabled { get; set; } = true;

    public bool IsPlaying { get; private set; }

    /// <summary>The live particles: in the emitter's space when they follow it, else in the world's.</summary>
    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, Math.Min(_count, _particles.Length));

    public override Bounds Bounds
    {
        get
        {
            var box = new Bounds(Transform.Position, Vector3.Zero);
            foreach (ref readonly var particle in Particles)
                box =
                    box.Including(Style.FollowsEmitter ? Transform.PointToWorld(particle.Position) : particle.Position);

            return box;
        }
    }

    public void Play() => ForFamily(Transform, static emitter => emitter.Begin());

    /// <summary>Ends the emission; the particles already out live on.</summary>
    public void Stop() => ForFamily(Transform, static emitter => emitter.IsPlaying = false);

    /// <summary>Throws out that many at once, playing or not.</summary>
    public void Emit(int amount)
    {
        if (_particles.Length != Style.MaxParticles)
        {
            _particles = new Particle[Style.MaxParticles];
            _count = 0;
        }

        if (_count == 0)
            _lastPosition = Transform.Position;

        for (int i = 0; i < amount && _count < _particles.Length; i++)
            _particles[_count++] = NewParticle();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        _count = 0;
        IsPlaying = false;
        _lastPosition = Transform.Position;
        if (PlaysWhenEnabled)
            Begin();
    }

    protected override void OnLateFrame()
    {
        if (_count == 0 && !IsPlaying)
            return;

        var travel = Transform.Position - _lastPosition;
        bool hasJumped = travel.Length() > JumpDistance;
        _lastPosition = Transform.Position;

        Advance(Clock.Delta, hasJumped && !Style.FollowsEmitter ? travel : Vector3.Zero);
        if (IsPlaying && Clock.Delta > 0)
            EmitFor(Clock.Delta, hasJumped || Style.FollowsEmitter ? Vector3.Zero : travel);
    }

    private static void ForFamily(Transform node, Action<ParticleEmitter> action)
    {
        if (node.Find<ParticleEmitter>() is { } emitter)
            action(emitter);

        for (int i = 0; i < node.Children.Count; i++)
            ForFamily(node.Children[i], action);
    }

    private static Vector2 AnyDirection()
    {
        var (sine, cosine) = MathF.SinCos(_random.NextSingle() * MathF.Tau);
        return new Vector2(cosine, sine);
    }

    // The burst waits for the end of the frame, since an effect is often moved into place after it is made.
    private void Begin()
    {
        IsPlaying = true;
        _playTime = 0;
    }

    private void Advance(float seconds, Vector3 jump)
    {
        float slowing = MathF.Exp(-Style.Drag * seconds);
        for (int i = _count - 1; i >= 0; i--)
        {
            ref var particle = ref _particles[i];
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity * slowing) + (Style.Acceleration * seconds);
            particle.Position += (particle.Velocity * seconds) + jump;
            particle.Angle += particle.Spin * seconds;

            if (particle.Age >= particle.Lifetime)
                particle = _particles[--_count];
        }
    }

    private void EmitFor(float seconds, Vector3 travel)
    {
        if (_playTime == 0)
            Emit(Style.Burst);

        _owed += IsEmitting ? EmissionRate * seconds : 0;
        int due = (int)_owed;
        int first = _count;
        _owed -= due;
        Emit(due);

        // Spread along the way travelled, or a fast emitter would leave separate puffs.
        for (int i = first; i < _count; i++)
            _particles[i].Position -= travel * _random.NextSingle();

        _playTime += seconds;
        if (_playTime < Style.Duration)
            return;

        _playTime = 0;
        IsPlaying = Style.Loops;
    }

    private Particle NewParticle()
    {
        float forward = float.Lerp(1, MathF.Cos(float.DegreesToRadians(Style.Scatter)), _random.NextSingle());
        var direction = new Vector3(AnyDirection() * MathF.Sqrt(Math.Max(0, 1 - (forward * forward))), forward);
        var position = new Vector3(AnyDirection() * Style.Radius.Draw(_random), 0);

        return new Particle
        {
            Position = Style.FollowsEmitter ? position : Transform.PointToWorld(position),
            Velocity = (Style.FollowsEmitter ? direction : Transform.DirectionToWorld(direction))
                * Style.Speed.Draw(_random),
            Colour = StartColour * Style.Palette[_random.Next(Style.Palette.Count)],
            Size = Style.Size.Draw(_random),
            Angle = Style.Spin == default ? 0 : _random.NextSingle() * MathF.Tau,
            Spin = float.DegreesToRadians(Style.Spin.Draw(_random)),
            Lifetime = Style.Lifetime.Draw(_random),
        };
    }
}
