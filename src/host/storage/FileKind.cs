namespace KerbRush.Host;

/// <summary>What a path names in itself, a link being a link whatever it points to.</summary>
public enum FileKind
{
    Missing,
    Regular,
    Directory,
    Link,

    /// <summary>A pipe, a device or a socket: nothing that the game reads or writes.</summary>
    Special,
}
