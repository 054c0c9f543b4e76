namespace KerbRush.Game;

/// <summary>Spins a decoration about one of its own axes.</summary>
public sealed class Rotator : Component
{
    public enum Asix
    {
        X = 0,
        Y = 1,
        Z = 2,
    }

    /// <summary>In degrees a second.</summary>
    public float speed = 100;

    public bool isInvert = true;
    public Asix asix;

    protected override void OnFrame()
    {
        var turn = Vector3.Zero;
        turn[(int)asix] = (isInvert ? -speed : speed) * Clock.Delta;
        Transform.Turn(turn);
    }
}
