using KerbRush.Platform;

namespace KerbRush.Game;

/// <summary>A brake caliper: follows its wheel up, down and round a turn, without spinning.</summary>
public sealed class Vaxel_Caliper : VehicleComponent
{
    public VehicleWheel? wheelCollider;
    public SceneObject? newPivot;
    public Quaternion defLocalRotation = Quaternion.Identity;

    protected override void OnCreated()
    {
        if (wheelCollider is null)
        {
            Log.Error($"WheelCollider is not selected for this caliper named {Name}");
            Enabled = false;
            return;
        }

        newPivot = wheelCollider.Owner.AddChild("Pivot_" + Name, AboveHub(wheelCollider));
        Transform.SetParent(newPivot.Transform);
        defLocalRotation = newPivot.Transform.LocalRotation;
    }

    protected override void OnLateFrame()
    {
        if (wheelCollider is not { model: { } model } wheel || newPivot?.Transform is not { } pivot)
            return;

        float side = wheel.Transform.LocalPosition.X < 0 ? -1 : 1;
        pivot.Position = model.Position;
        pivot.LocalPosition += AboveHub(wheel);
        pivot.LocalRotation =
            defLocalRotation * Rotations.FromAngles(side * wheel.caster, wheel.SteerAngle, side * wheel.camber);
    }

    /// <summary>The pivot starts this far up too, so that the caliper stays where it was put on the wheel.</summary>
    private static Vector3 AboveHub(VehicleWheel wheel) => Vector3.UnitY * (wheel.suspensionDistance / 2);
}
