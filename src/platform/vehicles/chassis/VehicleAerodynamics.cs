namespace KerbRush.Platform;

/// <summary>The air's drag and downforce, and the point where the car's mass is centred.</summary>
public sealed class VehicleAerodynamics : VehicleComponent
{
    /// <summary>Newtons against the motion for each (m/s)² of speed.</summary>
    public float drag = 0.38f;

    /// <summary>Newtons onto the road for each (m/s)² of speed.</summary>
    public float downforce = 0.3f;

    /// <summary>The part's own place is the centre of mass.</summary>
    public Transform CentreOfMass => Transform;

    protected override void OnCreated() =>
        CarController.Body.CentreOfMass = CarController.Transform.PointToLocal(CentreOfMass.Position);

    internal void Step()
    {
        var body = CarController.Body;
        float speed = body.Velocity.Length();
        body.AddForce(-body.Velocity * (drag * speed) - Vector3.UnitY * (downforce * speed * speed));
    }
}
