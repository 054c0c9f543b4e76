/*
 * Derives a random draw, midpoint and clamp from two mutable bounds.
 */
using System.Text.Json.Serialization;

namespace Brenn;

/// <summary>A range of reals in a configuration record.</summary>
public struct MinMaxFloat(float min, float max)
{
    public float min = min;
    public float max = max;

    /// <summary>
    /// Each read draws anew.
    /// </summary>
    [JsonIgnore]
    public readonly float RandomValue => Dice.Range(min, max);

    /// <summary>
    /// Bounds 2 and 6 give 4.
    /// </summary>
    [JsonIgnore]
    public readonly float TimeAverage => (min + max) * 0.5f;

    public readonly float Clamp(float value) => Maths.Clamp(value, min, max);
}
