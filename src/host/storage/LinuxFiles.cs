using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace KerbRush.Host;

/// <summary>
/// The few calls to Linux that .NET does not offer: opening a file without following a link or waiting on a pipe,
/// asking what a path is and which file it names, locking a folder and syncing it.
/// </summary>
internal static unsafe partial class LinuxFiles
{
    private const string C = "libc";

    private const int NoSuchEntry = 2;
    private const int NotADirectory = 20;
    private const int WouldBlock = 11;
    private const int TooManyLinks = 40;

    private const int WriteOnly = 0x1;
    private const int Create = 0x40;
    private const int Append = 0x400;
    private const int NonBlocking = 0x800;
    private const int OwnerReadsAndWrites = 0x1A4;
    private const int CloseOnExec = 0x80000;
    private const int CurrentFolder = -100;
    private const int SymlinkNoFollow = 0x100;
    private const int EmptyPath = 0x1000;
    private const int FollowLinks = 0;
    private const uint TypeField = 1;
    private const uint InodeField = 0x100;
    private const int LockExclusive = 2;
    private const int LockNoWait = 4;

    /// <summary>Room for the kernel's description of a file, of which only the type is read.</summary>
    private const int StatusSize = 256;

    private const int ModeOffset = 28;
    private const int InodeOffset = 32;
    private const int DeviceMajorOffset = 136;
    private const int DeviceMinorOffset = 140;
    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;
    private const int DirectoryType = 0x4000;
    private const int LinkType = 0xA000;

    /// <summary>The one flag here whose value differs between processors.</summary>
    private static int NoFollow => RuntimeInformation.ProcessArchitecture
        is Architecture.Arm or Architecture.Arm64 or Architecture.Ppc64le ? 0x8000 : 0x20000;

    public static FileKind KindOf(string path)
    {
        var status = stackalloc byte[StatusSize];
        if (statx(CurrentFolder, path, SymlinkNoFollow, TypeField, status) == 0)
            return KindOf(status);

        var error = Marshal.GetLastPInvokeError();
        return error is NoSuchEntry or NotADirectory ? FileKind.Missing : throw Failure(path, error);
    }

    /// <summary>Which file an open handle stands for, wherever it has been moved since.</summary>
    public static FileIdentity IdentityOf(SafeFileHandle handle)
    {
        var status = stackalloc byte[StatusSize];
        var fields = TypeField | InodeField;
        return statx((int)handle.DangerousGetHandle(), "", EmptyPath, fields, status) == 0
            ? IdentityOf(status)
            : throw Failure("an open file", Marshal.GetLastPInvokeError());
    }

    /// <summary>Which file a path names now, following links as opening it would.</summary>
    /// <returns>Null when there is nothing at the path.</returns>
    public static FileIdentity? IdentityOf(string path)
    {
        var status = stackalloc byte[StatusSize];
        if (statx(CurrentFolder, path, FollowLinks, TypeField | InodeField, status) == 0)
            return IdentityOf(status);

        var error = Marshal.GetLastPInvokeError();
        return error is NoSuchEntry or NotADirectory ? null : throw Failure(path, error);
    }

    /// <returns>Null when there is nothing at the path.</returns>
    /// <exception cref="InvalidDataException">It is a link, a folder, a pipe or a device.</exception>
    public static SafeFileHandle? OpenToRead(string path)
    {
        // Without waiting, a pipe opens at once, so that it can be refused rather than hang the launch.
        var descriptor = open(path, NoFollow | NonBlocking | CloseOnExec);
        if (descriptor < 0)
        {
            return Marshal.GetLastPInvokeError() switch
            {
                NoSuchEntry => null,
                TooManyLinks => throw new InvalidDataException($"{path} is a link, not a file"),
                var error => throw Failure(path, error),
            };
        }

        return EnsureRegular(new SafeFileHandle(descriptor, ownsHandle: true), path);
    }

    /// <summary>Opens a file to add to its end, creating it if need be, but never through a link.</summary>
    /// <exception cref="InvalidDataException">It is a link, a folder, a pipe or a device.</exception>
    public static SafeFileHandle OpenToAppend(string path)
    {
        // Without waiting, a pipe with no reader is refused at once instead of holding up the writer.
        var flags = WriteOnly | Create | Append | NoFollow | NonBlocking | CloseOnExec;
        var descriptor = open(path, flags, OwnerReadsAndWrites);
        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            throw error == TooManyLinks ? new InvalidDataException($"{path} is a link, not a file") : Failure(path, error);
        }

        return EnsureRegular(new SafeFileHandle(descriptor, ownsHandle: true), path);
    }

    /// <summary>Takes a lock on a folder that the system lets go of however the process ends.</summary>
    /// <returns>Null when another process holds it.</returns>
    public static SafeFileHandle? LockFolder(string path)
    {
        var handle = OpenFolder(path);
        if (flock((int)handle.DangerousGetHandle(), LockExclusive | LockNoWait) == 0)
            return handle;

        var error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        return error == WouldBlock ? null : throw Failure(path, error);
    }

    /// <summary>Makes the folder's list of names durable, so that a rename in it outlives a power cut.</summary>
    public static void SyncFolder(string path)
    {
        using var handle = OpenFolder(path);
        if (fsync((int)handle.DangerousGetHandle()) != 0)
            throw Failure(path, Marshal.GetLastPInvokeError());
    }

    /// <summary>Renames whatever is at the path, a link or a folder too, over what is at the new one.</summary>
    public static void Rename(string from, string to)
    {
        if (rename(from, to) != 0)
            throw Failure(from, Marshal.GetLastPInvokeError());
    }

    private static SafeFileHandle EnsureRegular(SafeFileHandle handle, string path)
    {
        var status = stackalloc byte[StatusSize];
        if (statx((int)handle.DangerousGetHandle(), "", EmptyPath, TypeField, status) != 0)
        {
            var error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            throw Failure(path, error);
        }

        if (KindOf(status) == FileKind.Regular)
            return handle;

        handle.Dispose();
        throw new InvalidDataException($"{path} is not a regular file");
    }

    private static SafeFileHandle OpenFolder(string path)
    {
        var descriptor = open(path, CloseOnExec);
        return descriptor >= 0
            ? new SafeFileHandle(descriptor, ownsHandle: true)
            : throw Failure(path, Marshal.GetLastPInvokeError());
    }

    private static FileKind KindOf(byte* status) => (*(ushort*)(status + ModeOffset) & TypeMask) switch
    {
        RegularType => FileKind.Regular,
        DirectoryType => FileKind.Directory,
        LinkType => FileKind.Link,
        _ => FileKind.Special,
    };

    private static FileIdentity IdentityOf(byte* status) => new(
        ((ulong)*(uint*)(status + DeviceMajorOffset) << 32) | *(uint*)(status + DeviceMinorOffset),
        *(ulong*)(status + InodeOffset));

    private static IOException Failure(string path, int error) =>
        new($"{path}: {Marshal.GetPInvokeErrorMessage(error)}", error);

    [LibraryImport(C, StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int open(string path, int flags);

    /// <summary>The mode is read only when the file is created.</summary>
    [LibraryImport(C, StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int open(string path, int flags, int mode);

    [LibraryImport(C, StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int statx(int folder, string path, int flags, uint fields, byte* status);

    [LibraryImport(C, SetLastError = true)]
    private static partial int flock(int descriptor, int operation);

    [LibraryImport(C, SetLastError = true)]
    private static partial int fsync(int descriptor);

    [LibraryImport(C, StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int rename(string from, string to);
}
