// PENDING ui

namespace KerbRush.Host;

public sealed class PointerEvent
{
    /// <summary>
    /// In screen pixels: ScrollView subtracts it from the position before converting both.
    /// </summary>
    public Vector2 Delta { get; set; }
}
