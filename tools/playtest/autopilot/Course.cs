namespace KerbRush.Playtest;

/// <summary>Where across the road to be, in metres from its middle, and which pedal to press.</summary>
internal readonly record struct Course(float X, Pedal Pedal);

/// <summary>What the right foot does, fastest first.</summary>
internal enum Pedal
{
    Throttle,
    None,
    Brake,
}
