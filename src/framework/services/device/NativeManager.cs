namespace Brenn;

/// <summary>The device's services in one module.</summary>
public sealed class NativeManager : GameFrameworkComponent
{
    public override void OnInit() { }

    public void CaptureScreenshot() => ScreenShot.CaptureScreenshot(this);

    public void Rating() => AppRate.Rate();

    /// <summary>Does nothing: a desktop cannot vibrate.</summary>
    public void Vibrate() { }
}
