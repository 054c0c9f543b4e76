using KerbRush.Platform;

namespace KerbRush.Game;

/// <summary>Keeps the car on the road by pushing it back from the barrier it has drifted into.</summary>
public sealed class KR_BarrierCollisionProtector : Component
{
    public enum CollisionSide
    {
        Left = 0,
        Right = 1,
    }

    public CollisionSide collisionSide;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.FindInParents<VehicleController>() is not { Body: var body })
            return;

        // Sideways speed is reset before each push, so the push never builds up.
        body.Velocity = body.Velocity with { X = 0 };
        body.AngularVelocity = body.AngularVelocity with { Y = 0, Z = 0 };
        body.AddVelocity(collisionSide == CollisionSide.Right ? -Vector3.UnitX : Vector3.UnitX);
    }
}
