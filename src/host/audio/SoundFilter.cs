namespace KerbRush.Host;

/// <summary>Cuts part of the spectrum from the sound source on the same object.</summary>
public abstract class SoundFilter : Component
{
    /// <summary>In hertz.</summary>
    public float Cutoff { get; set; } = 5000;

    /// <summary>1 is nearly flat; more makes the cutoff ring.</summary>
    public float Resonance { get; set; } = 1;
}

/// <summary>Lets through what is below the cutoff.</summary>
public sealed class LowPassFilter : SoundFilter;

/// <summary>Lets through what is above the cutoff.</summary>
public sealed class HighPassFilter : SoundFilter;
