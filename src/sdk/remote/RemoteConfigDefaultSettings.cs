namespace Nuvik;

/// <summary>The defaults of the remote values, authored with the build. Each key appears once.</summary>
public sealed class RemoteConfigDefaultSettings : Asset
{
    public List<RemoteParam> remoteDefaults = [];
}
