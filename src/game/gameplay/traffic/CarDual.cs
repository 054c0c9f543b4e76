using Brenn;

namespace KerbRush.Game;

/// <summary>The rival of a dual: driven by its velocity alone, it feels its way round traffic with rays.</summary>
public sealed class CarDual : Component
{
    // It rolls through the count-down, and then gathers speed at a fixed rate. In m/s, m/s² and s.
    private const float RollingSpeed = 14;
    private const float RampAcceleration = 5;
    private const float RampSeconds = 3;

    // Shares kept in each physics step.
    private const float HardBraking = 0.9f;
    private const float Easing = 0.994f;
    private const float SideSlipKept = 0.3f;

    private const float SwerveDegrees = 15;
    private const float SwerveRate = 2;

    // Slowed to a crawl behind something, it edges out sideways for as long as it has room. In m/s and m.
    private const float CrawlingSpeed = 6;
    private const float EdgingSpeed = 2;
    private const float EdgingRoom = 1.5f;

    /// <summary>The speed aimed at now, in m/s.</summary>
    public float speed = 20;

    /// <summary>The speed on a clear road, in m/s.</summary>
    public float maxSpeed = 2;

    public float detectionDistance = 10;
    public float sideCheckDistance = 5;
    public LayerSet obstacleLayer;

    /// <summary>Where further forward rays start, such as the front corners.</summary>
    public Transform[] pointsCheck = [];

    /// <summary>Shows the opponent's name above the car.</summary>
    public Label? name;

    public bool canMoveLeft;
    public bool canMoveRight;

    /// <summary>False once the rival has reached the goal.</summary>
    public bool isMove;

    /// <summary>Metres driven, and the part of them that origin shifts have taken off its position.</summary>
    public float distance;

    public float distanceSave;

    private float timeSpeedUp;

    /// <summary>-1 or 1 while it edges out to the left or right, else 0.</summary>
    private int _edgingSide;

    /// <summary>Where across the road the last thing that blocked it was.</summary>
    private float _obstacleX;

    [NotCopied] private Body rb = null!;
    [NotCopied] private GameplayUI? gameplayUI;

    private Vector3 Eye => Transform.Position + Vector3.UnitY;

    public bool CheckCar()
    {
        foreach (var point in pointsCheck)
        {
            if (IsBlockedAhead(point.Position))
                return true;
        }

        return IsBlockedAhead(Eye);
    }

    public void AvoidObstacles()
    {
        if (!CheckCar())
        {
            _edgingSide = 0;
            speed = Maths.Lerp(speed, maxSpeed, Clock.Delta);
            TurnToward(0, Clock.Delta);
            return;
        }

        if (speed < CrawlingSpeed)
        {
            EdgeOut();
            return;
        }

        canMoveLeft = !IsBlocked(Eye, -Vector3.UnitX, sideCheckDistance);
        canMoveRight = !IsBlocked(Eye, Vector3.UnitX, sideCheckDistance);

        // Given the choice, it swerves toward the middle of the road.
        if (canMoveLeft && canMoveRight)
            (canMoveLeft, canMoveRight) = Transform.Position.X >= 0 ? (true, false) : (false, true);

        if (canMoveLeft || canMoveRight)
            TurnToward(canMoveLeft ? -SwerveDegrees : SwerveDegrees, SwerveRate * Clock.Delta);
        else
            speed *= HardBraking;

        speed *= Easing;
    }

    public void MoveForward()
    {
        if (KR_GamePlayManager.Instance is not { } race)
            return;

        var forward = rb.Rotation.Rotate(Vector3.UnitZ);
        if (!race.gameStarted)
        {
            rb.Velocity = forward * RollingSpeed;
        }
        else if (timeSpeedUp < RampSeconds)
        {
            timeSpeedUp += Clock.Delta;
            rb.Velocity = forward * (RollingSpeed + RampAcceleration * timeSpeedUp);
        }
        else
        {
            rb.Velocity = Maths.Swing(rb.Velocity with { Z = MathF.Abs(rb.Velocity.Z) }, forward * speed, Clock.Delta);
        }

        distance = distanceSave + Transform.Position.Z;
        if (distance >= race.requireDistance)
        {
            isMove = false;
            race.player?.isLoseDual = true;
        }

        // The HUD opens only once the loading view has gone.
        if (race.gameStarted)
            gameplayUI ??= Main.UI.Get<GameplayUI>();

        gameplayUI?.UpdateAIPoint(distance);
    }

    public void LimitSideSlip()
    {
        var right = rb.Rotation.Rotate(Vector3.UnitX);
        rb.Velocity -= right * (Vector3.Dot(rb.Velocity, right) * (1 - SideSlipKept));
    }

    protected override void OnStarted()
    {
        rb = Find<Body>()!;
        distance = distanceSave = timeSpeedUp = 0;
        isMove = true;
        name?.Text = GameData.OtherPlayerName;
    }

    protected override void OnPhysicsStep()
    {
        if (isMove)
            AvoidObstacles();
        else
            speed *= HardBraking;

        MoveForward();
        LimitSideSlip();

        if (isMove && _edgingSide != 0)
            rb.Velocity = rb.Velocity with { X = _edgingSide * EdgingSpeed };
    }

    /// <summary>Swerving needs speed and makes for the middle, so it never gets past a car that stands there.</summary>
    private void EdgeOut()
    {
        if (_edgingSide == 0)
            _edgingSide = Transform.Position.X < _obstacleX ? -1 : 1;

        if (IsBlocked(Eye, Vector3.UnitX * _edgingSide, EdgingRoom))
            _edgingSide = -_edgingSide;

        TurnToward(_edgingSide * SwerveDegrees, SwerveRate * Clock.Delta);
        speed *= Easing;
    }

    private bool IsBlockedAhead(Vector3 from)
    {
        if (!Physics.CastRay(from, Vector3.UnitZ, detectionDistance, obstacleLayer, out var hit))
            return false;

        _obstacleX = hit.Collider.Transform.Position.X;
        return true;
    }

    private bool IsBlocked(Vector3 from, Vector3 direction, float length) =>
        Physics.CastRay(from, direction, length, obstacleLayer, out _);

    private void TurnToward(float yaw, float share) =>
        rb.Rotation = Rotations.Blend(rb.Rotation, Rotations.About(Vector3.UnitY, yaw), share);
}
