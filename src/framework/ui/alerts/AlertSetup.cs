namespace Brenn;

/// <summary>An alert's content. An empty text keeps the template's; a missing action hides its button.</summary>
public sealed class AlertSetup
{
    public string title = "";
    public string message = "";
    public Action? onOk;
    public Action? onCancel;

    /// <summary>Seconds of real time after which the alert closes itself; 0 for never.</summary>
    public float timeHide;
}
