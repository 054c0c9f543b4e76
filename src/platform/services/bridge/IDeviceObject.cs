namespace KerbRush.Platform;

/// <summary>An object on a phone's native side. Disposing lets go of it.</summary>
public interface IDeviceObject : IDisposable
{
    void Call(string methodName, params object[] arguments);

    float CallStatic(string methodName, params object[] arguments);
}
