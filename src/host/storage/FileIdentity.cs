namespace KerbRush.Host;

/// <summary>
/// What tells one file or folder from every other on the machine, whatever its name: its device and its number
/// there.
/// </summary>
public readonly record struct FileIdentity(ulong Device, ulong Inode);
