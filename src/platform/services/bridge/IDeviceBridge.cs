namespace KerbRush.Platform;

/// <summary>A phone's native side. A desktop has none, and its callers fall back on their own answers.</summary>
public interface IDeviceBridge
{
    /// <summary>Reads a static field of the native class that runs the app.</summary>
    IDeviceObject GetAppField(string fieldName);

    IDeviceObject Create(string className, params object[] arguments);
}
