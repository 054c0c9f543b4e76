// PENDING motion

namespace Brenn;

/// <summary>
/// Mutable values; message starts empty rather than null, timeHide at 0.
/// </summary>
public sealed class AlertSetup
{
    public string message = "";
    public float timeHide;
}
