namespace KerbRush.Game;

// Hitting traffic: wrecking it, or crashing out.
public sealed partial class KR_Player
{
    private const float WreckSeconds = 1.5f;
    private const float ImpulseUnit = 1000;

    // Cosines between the closing velocity and the other car's axes.
    private const float FromBehind = -0.7f;
    private const float FromTheSide = 0.35f;

    /// <summary>How deep, in metres, the nose and the tail of a traffic car count as not being its side.</summary>
    public float tailThreshold = 1;

    private Vector3 _velocityBeforeStep;
    private Vector3 _spinBeforeStep;

    public bool CheckSideCollision(Contact contact)
    {
        if (contact.Body?.Find<KR_TrafficCar>()?.Transform is not { } other)
            return false;

        var closing = contact.RelativeVelocity.Unit();
        var halfLength = contact.Collider.Bounds.HalfSize.Z;
        var along = other.PointToLocal(MiddleOf(contact.Points)).Z;
        var flankEnd = halfLength - tailThreshold;

        if (Vector3.Dot(closing, other.Forward) < FromBehind && along >= -halfLength && along <= -flankEnd)
        {
            Log.Info("Tông vào ĐUÔI XE! THUA!");
            return false;
        }

        return MathF.Abs(along) < flankEnd && MathF.Abs(Vector3.Dot(closing, other.Right)) > FromTheSide;
    }

    /// <summary>Sends a traffic car flying, away from the player's side, and blows it up a moment later.</summary>
    public void AddForceCarTraffic(KR_TrafficCar car)
    {
        var (push, spin) = car.carType switch
        {
            ECarType.Bus => (70000f, 2000f),
            ECarType.Van => (35000f, 5000f),
            ECarType.Taxi => (20000f, 10000f),
        };

        var side = car.Transform.Position.X > Transform.Position.X ? 1 : -1;
        car.Crash();
        car.Rigid.AddImpulse(new Vector3(side, 1, 1) * push);
        car.Rigid.AddAngularImpulse(new Vector3(spin));

        CallLater(() => BlowUp(car), WreckSeconds, inRealTime: true);
    }

    protected override void OnContact(Contact contact)
    {
        if (GameplayManager is not { gameStarted: true } race)
            return;

        var isSideHit = CheckSideCollision(contact);
        if (isSideHit || isNitroBoost || isImmortal)
        {
            if (contact.Collider.FindInParents<KR_TrafficCar>() is { IsWreck: false } car)
                Wreck(car, isSideHit);
        }
        else if (contact.Collider.Owner.Layer == RaceLayers.Traffic
            && contact.Impulse.Length() / ImpulseUnit >= DataGame.SettingsData.minimumCollisionForGameOver)
        {
            Hud?.ShowGlass(true);
            race.GameLose(isCrash: true);
        }
    }

    private static Vector3 MiddleOf(ReadOnlySpan<Vector3> points)
    {
        var sum = Vector3.Zero;
        foreach (var point in points)
            sum += point;

        return sum / points.Length;
    }

    private static void BlowUp(KR_TrafficCar car)
    {
        // At nitro speed the wreck may already be back on the road, far ahead, as a sound car.
        if (!car.IsWreck)
            return;

        car.Owner.SetActive(false);
        CreateFactor.Instance.CreateExplosion(car.Transform);
    }

    private void RememberMotion() => (_velocityBeforeStep, _spinBeforeStep) = (Rigid.Velocity, Rigid.AngularVelocity);

    private void Wreck(KR_TrafficCar car, bool isSideHit)
    {
        AddForceCarTraffic(car);

        // The solver has already braked the car against the other one; a wrecking hit costs no speed.
        (Rigid.Velocity, Rigid.AngularVelocity) = (_velocityBeforeStep, _spinBeforeStep);

        runRecord.CountWreck(isSideHit);
        OnNearMiss?.Invoke(true);
        CheckRequireGame();
    }
}
