namespace KerbRush.Platform;

/// <summary>The choices that hold for every car.</summary>
public sealed class KitSettings : Asset
{
    public bool TouchControlsEnabled { get; set; } = true;

    /// <summary>One of <see cref="TouchControlTypes"/>.</summary>
    public int TouchControlType { get; set; } = TouchControlTypes.Buttons;

    /// <summary>The steering asked for by one g of sideways tilt.</summary>
    public float GyroSensitivity { get; set; } = 1;

    /// <summary>The name of the layer for cars and their loose parts.</summary>
    public string VehicleLayer { get; set; } = "Vehicle";

    public bool OverridesBehavior { get; set; }

    public int SelectedBehaviorIndex { get; set; }

    public IReadOnlyList<DrivingBehavior> Behaviors { get; init; } =
    [
        new("Arcade", SteerHelp: 1, TractionHelp: 1),
        new("Sport", SteerHelp: 0.7f, TractionHelp: 0.6f),
        new("Drift", SteerHelp: 1, TractionHelp: 0.1f),
    ];

    /// <summary>The behaviour laid over every car's own tuning, if any.</summary>
    public DrivingBehavior? Behavior => OverridesBehavior ? Behaviors[SelectedBehaviorIndex] : null;
}

/// <summary>A style of driving: the share of each stability helper's strength that applies.</summary>
public sealed record DrivingBehavior(string Name, float SteerHelp, float TractionHelp);
