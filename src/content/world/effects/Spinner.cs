namespace KerbRush.Content;

/// <summary>Turns and bobs a pickup's model, out of step with its neighbours along the road.</summary>
public sealed class Spinner : Component
{
    private const float DegreesPerSecond = 200;
    private const float BobMetres = 0.08f;

    /// <summary>Degrees by which the model leans as it turns.</summary>
    public float lean;

    protected override void OnFrame()
    {
        var turn = Clock.Time * DegreesPerSecond + Transform.Position.Z * 1.44f;
        Transform.LocalAngles = new Vector3(0, turn, lean);
        Transform.LocalPosition = Vector3.UnitY * BobMetres * MathF.Sin(turn * Maths.RadiansPerDegree);
    }
}
