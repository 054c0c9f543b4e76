namespace KerbRush.Platform;

/// <summary>A phone's native side. A desktop has none, and its callers fall back on their own answers.</summary>
public interface IDeviceBridge
{
    float CallStatic(string className, string methodName, params object[] arguments);

    void OpenSystemScreen(string action, int flags);
}
