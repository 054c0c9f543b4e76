namespace KerbRush.Content;

/// <summary>The objects that show one vehicle. Its lamps are inactive until they are switched on.</summary>
public sealed record CarRig
{
    public required CarModel Model { get; init; }

    public required SceneObject Root { get; init; }

    /// <summary>Everything that rides on the springs.</summary>
    public required SceneObject Body { get; init; }

    public required MeshRenderer BodyRenderer { get; init; }

    /// <summary>Front left, front right, rear left, rear right. Each spins about its x axis.</summary>
    public required Transform[] Wheels { get; init; }

    public required SceneObject Shadow { get; init; }

    /// <summary>Draws the number plates.</summary>
    public required MeshRenderer Plates { get; init; }

    public required Material Paint { get; init; }

    public required SceneObject Headlights { get; init; }

    public required SceneObject BrakeLights { get; init; }

    public required SceneObject ReverseLights { get; init; }

    public required SceneObject LeftIndicators { get; init; }

    public required SceneObject RightIndicators { get; init; }
}
