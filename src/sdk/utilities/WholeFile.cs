namespace Nuvik;

/// <summary>Reads and writes whole files, for callers that can do without them when the disk fails.</summary>
internal static class WholeFile
{
    public static byte[]? TryRead(string path)
    {
        try
        {
            return SafeFile.Read(path);
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure) || failure is InvalidDataException)
        {
            return null;
        }
    }

    public static bool TryWrite(string path, byte[] bytes)
    {
        try
        {
            SafeFile.Write(path, bytes);
            return true;
        }
        catch (Exception failure) when (SafeFile.IsFileFailure(failure))
        {
            return false;
        }
    }
}
