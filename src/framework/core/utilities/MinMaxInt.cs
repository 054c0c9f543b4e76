using System.Text.Json.Serialization;

namespace Brenn;

/// <summary>A range of whole numbers in a configuration record.</summary>
public struct MinMaxInt(int min, int max)
{
    public int min = min;
    public int max = max;

    /// <summary>The upper bound is excluded.</summary>
    [JsonIgnore]
    public readonly int RandomValue => Dice.Range(min, max);

    public readonly float Clamp(int value) => Maths.Clamp(value, min, max);
}
