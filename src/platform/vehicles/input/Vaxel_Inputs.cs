namespace KerbRush.Platform;

/// <summary>What a driver asks of a car. Steering runs from -1, left, to 1, right; the rest from 0 to 1.</summary>
public sealed class Vaxel_Inputs
{
    public float throttleInput;
    public float brakeInput;
    public float steerInput;
    public float handbrakeInput;
    public float clutchInput;
    public float nosInput;
    public Vector2 mouseInput;

    public Vaxel_Inputs()
    {
    }

    public Vaxel_Inputs(
        float throttle, float brake, float steer, float handbrake, float clutch, float nos, float mouseX, float mouseY)
    {
        throttleInput = throttle;
        brakeInput = brake;
        steerInput = steer;
        handbrakeInput = handbrake;
        clutchInput = clutch;
        nosInput = nos;
        mouseInput = new Vector2(mouseX, mouseY);
    }

    public void Clear()
    {
        throttleInput = brakeInput = steerInput = handbrakeInput = clutchInput = nosInput = 0;
        mouseInput = Vector2.Zero;
    }
}
