namespace KerbRush.Content;

/// <summary>The proportions of a car's roof and windows. Places are shares of its length, from the tail.</summary>
/// <param name="Height">Of the roof, in metres.</param>
/// <param name="RearFoot">Where the rear screen meets the body.</param>
/// <param name="RoofRear">Where it meets the roof.</param>
/// <param name="RoofFront">Where the windscreen meets the roof.</param>
/// <param name="Cowl">Where it meets the bonnet.</param>
internal sealed record CabinShape(float Height, float RearFoot, float RoofRear, float RoofFront, float Cowl)
{
    /// <summary>Where the side glass ends, at its foot and at its top.</summary>
    public required (float Foot, float Top) GlassEnd { get; init; }

    /// <summary>Where the posts between the side windows stand.</summary>
    public float[] Posts { get; init; } = [];

    /// <summary>Metres that the sides lean in for every metre that they rise.</summary>
    public float Lean { get; init; } = 0.36f;

    /// <summary>Metres that the roof falls from its crest to the rear screen.</summary>
    public float RoofFall { get; init; } = 0.05f;

    /// <summary>Metres that each side draws in towards the rear.</summary>
    public float Taper { get; init; } = 0.06f;

    /// <summary>The share of the rear slope, from its foot, that is metal rather than glass.</summary>
    public float RearPanel { get; init; } = 0.16f;

    /// <summary>No roof: only the windscreen stands, and the seats show.</summary>
    public bool IsOpen { get; init; }
}
