using Brenn;
using KerbRush.Platform;

namespace KerbRush.Game;

/// <summary>The chase camera: rides the road behind the player, and watches the car once its run is over.</summary>
public sealed partial class KR_Camera : SingletonComponent<KR_Camera>
{
    public enum CameraMode
    {
        Top = 0,
        TPS = 1,
        TPS_Fixed = 2,
        FPS = 3,
    }

    private const float EndViewRoll = -10;
    private const float BumperViewHeight = 0.6f;
    private const float BumperViewAhead = 2;

    private static readonly Vector3 SwoopFrom = new(0, 1, -10);
    private static readonly Vector3 SwoopFromAngles = new(-40, 0, 0);

    public KR_Player? player;

    /// <summary>Between the rig and the camera; it carries the swoop of the count-down.</summary>
    public Transform pivot = null!;

    public Camera actualCamera = null!;
    public CameraMode cameraMode;

    // Metres above the car and behind it, and the turn away from looking along the road.
    public float height_Top = 2.5f;
    public float distance_Top = 8.5f;
    public Quaternion rotation_Top = Quaternion.Identity;
    public float height_TPS = 2.5f;
    public float distance_TPS = 8.5f;
    public Quaternion rotation_TPS = Quaternion.Identity;

    // Shares of the remaining difference made up per second.
    public float rotationSpeed = 2;
    public float smoothFollow = 5;

    /// <summary>Whether to roll into bends, and by how many degrees for each degree still to turn.</summary>
    public bool tilt = true;

    public float tiltMultiplier = 4;

    private Vector3 targetPosition;
    private Quaternion targetRotation = Quaternion.Identity;

    public int CameraModeIndex => cameraMode is > CameraMode.Top and <= CameraMode.FPS ? (int)cameraMode : 0;

    public void ChangeCameraMode() => cameraMode = cameraMode switch
    {
        CameraMode.TPS => CameraMode.TPS_Fixed,
        CameraMode.TPS_Fixed => CameraMode.FPS,
        CameraMode.FPS => CameraMode.Top,
        _ => CameraMode.TPS,
    };

    protected override void OnCreated()
    {
        actualCamera = FindInChildren<Camera>()!;
        motionBlur?.Owner.SetActive(false);
    }

    protected override void OnEnabled()
    {
        KR_Events.OnPlayerSpawned += SetPlayer;
        KitInputManager.ChangeCameraRequested += ChangeCameraMode;

        actualCamera.FieldOfView = NitroFieldOfView;
        fieldOfViewDefault = RestingFieldOfView;
        pivot.LocalPosition = SwoopFrom;
        pivot.LocalAngles = SwoopFromAngles;
    }

    protected override void OnDisabled()
    {
        KR_Events.OnPlayerSpawned -= SetPlayer;
        KitInputManager.ChangeCameraRequested -= ChangeCameraMode;
    }

    protected override void OnLateFrame()
    {
        if (player is null)
            return;

        if (player.crashed)
        {
            Watch(player.Transform.Position);
            return;
        }

        // The origin is no sign of a missing path: after every shift the car drives right through it.
        var path = KR_PathManager.Instance;
        if (path.pathPoints.Count < 2)
            return;

        var onPath = path.FindClosestPointOnPath(player.Transform.Position, out var direction);
        Aim(player.Transform, onPath, direction);
        if (KR_GamePlayManager.Instance is not { gameStarted: true })
            Swoop();

        Follow();
        Shake(player);
        ShowSpeed(player);
    }

    private void SetPlayer(KR_Player spawned) => player = spawned;

    private void Aim(Transform car, Vector3 onPath, Vector3 direction)
    {
        var alongRoad = Rotations.Facing(direction);

        Vector3 Behind(float distance, float height) =>
            (onPath - direction.Unit() * distance) with { Y = car.Position.Y + height };

        (targetPosition, targetRotation) = cameraMode switch
        {
            CameraMode.Top => (Behind(distance_Top, height_Top), alongRoad * rotation_Top),
            CameraMode.TPS => (Behind(distance_TPS, height_TPS), alongRoad * rotation_TPS),
            CameraMode.TPS_Fixed =>
                (Behind(distance_TPS, height_TPS) with { X = car.Position.X }, alongRoad * rotation_TPS),
            CameraMode.FPS =>
                (car.Position + Vector3.UnitY * BumperViewHeight + car.Forward * BumperViewAhead, alongRoad),
            _ => (targetPosition, targetRotation),
        };
    }

    private void Swoop()
    {
        pivot.LocalPosition = Maths.Lerp(pivot.LocalPosition, Vector3.Zero, Clock.Delta);
        pivot.LocalRotation = Rotations.Blend(pivot.LocalRotation, Quaternion.Identity, Clock.Delta);
    }

    private void Follow()
    {
        // Only the sideways motion lags: a lag along the road would change the framing with speed.
        var laggingX = Maths.Lerp(Transform.Position.X, targetPosition.X, Clock.Delta * smoothFollow);
        Transform.Position = cameraMode == CameraMode.FPS ? targetPosition : targetPosition with { X = laggingX };

        var stillToTurn = KR_CalculateAngle.CalculateAngle(Transform.Rotation, targetRotation, 1);
        var roll = Rotations.About(Vector3.UnitZ, tilt ? -tiltMultiplier * stillToTurn : 0);
        Transform.Rotation = Rotations.Blend(Transform.Rotation, targetRotation * roll, rotationSpeed * Clock.Delta);
    }

    /// <summary>Stays put and zooms after the car: 35° of view when it is at hand, 5° from 50 m on.</summary>
    private void Watch(Vector3 car)
    {
        Transform.Face(car);
        Transform.Turn(Vector3.UnitZ * EndViewRoll);
        actualCamera.FieldOfView = Maths.Lerp(35, 5, Vector3.Distance(Transform.Position, car) / 50);
    }
}
