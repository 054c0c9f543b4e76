namespace Nuvik;

/// <summary>The type of a remote value's default.</summary>
public enum RemoteParamType
{
    String,
    Long,
    Double,
    Boolean,
}
