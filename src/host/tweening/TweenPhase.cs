namespace KerbRush.Host;

/// <summary>The part of the frame in which a tween advances.</summary>
public enum TweenPhase
{
    Frame,
    LateFrame,
    PhysicsStep,
}
