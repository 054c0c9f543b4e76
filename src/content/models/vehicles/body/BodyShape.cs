namespace KerbRush.Content;

/// <summary>The proportions of a car below its windows, in metres.</summary>
internal sealed record BodyShape
{
    public required float Length { get; init; }

    public required float Width { get; init; }

    public required float WheelRadius { get; init; }

    /// <summary>From the nose to the front axle, and from the tail to the rear one.</summary>
    public required (float Front, float Rear) Overhang { get; init; }

    /// <summary>The height of the body's upper edge at five places along it.</summary>
    public required (float Nose, float FrontWing, float Door, float RearWing, float Tail) Shoulder { get; init; }

    /// <summary>The height of its lower edge between the wheels.</summary>
    public float Sill { get; init; } = 0.17f;

    /// <summary>How far the middle of the bonnet and of the boot rise above the wings; negative sinks them.</summary>
    public (float Bonnet, float Boot) Crown { get; init; } = (0.04f, 0.03f);

    /// <summary>How far the corners lie behind the tip of the nose, and ahead of the tip of the tail.</summary>
    public (float Nose, float Tail) Sweep { get; init; } = (0.2f, 0.1f);

    /// <summary>How far the top of the nose, and of the tail, leans in from the bumper.</summary>
    public (float Nose, float Tail) Rake { get; init; } = (0.2f, 0.08f);

    /// <summary>Below 1 the corners and shoulders are squarer, above 1 rounder.</summary>
    public float Roundness { get; init; } = 1;

    /// <summary>How far the wings swell out around the wheels.</summary>
    public float Flare { get; init; } = 0.035f;

    /// <summary>The space between a tire and its arch.</summary>
    public float ArchGap { get; init; } = 0.04f;

    public float HalfWidth => Width / 2;

    public float NoseZ => Length / 2;

    public float TailZ => -Length / 2;

    public float FrontAxle => NoseZ - Overhang.Front;

    public float RearAxle => TailZ + Overhang.Rear;

    public float ArchRadius => WheelRadius + ArchGap;

    /// <summary>The z of a place given as a share of the length, from 0 at the tail to 1 at the nose.</summary>
    public float Along(float share) => TailZ + share * Length;
}
