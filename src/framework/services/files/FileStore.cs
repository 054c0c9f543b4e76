namespace Brenn;

/// <summary>What the stores share: a file is made in memory and replaced whole, and failures are logged.</summary>
public abstract class FileStore(string extension) : IFile
{
    /// <summary>What stands between a file's name and a failure's message in the log.</summary>
    protected virtual string MessageGap => " ";

    /// <summary>Refuses an unset key, which the padding would otherwise turn into one that anybody knows.</summary>
    private static string Key => Main.Configs?.init?.encryptKey is { Length: > 0 } key
        ? key
        : throw new InvalidOperationException("No encryption key is configured.");

    public virtual void Save<T>(string fileName, T data, bool isEncrypt = false)
    {
        var file = fileName + extension;
        try
        {
            var path = IOUtility.GetPath(file);
            var bytes = Serialize(data);
            SafeFile.Write(path, isEncrypt ? Encrypt(bytes, Key) : bytes);
            Logg.Log($"[Save File Success]: {DescribeSave(file, path)}", Colour.Green);
        }
        catch (Exception exception)
        {
            Logg.LogError($"[Save File Exception]: {file}{MessageGap}{exception.Message}", exception);
        }
    }

    public virtual T? Load<T>(string fileName, bool isDecrypt = false)
    {
        var file = fileName + extension;
        try
        {
            var path = PathToRead(file);
            if (SafeFile.Read(path) is not { } bytes)
            {
                Logg.LogError($"[Load File Error]: {DescribeMissing(file, path)}");
                return default;
            }

            return Deserialize<T>(isDecrypt ? Decrypt(bytes, Key) : bytes, file, path);
        }
        catch (Exception exception)
        {
            Logg.LogError($"[Load File Exception]: {file}{MessageGap}{exception.Message}", exception);
            return default;
        }
    }

    public void Delete(string fileName)
    {
        var file = fileName + extension;
        LogDelete(file, existed: IOUtility.DeleteFile(IOUtility.GetPath(file)));
    }

    public T? Query<T>(string fileName, bool condition) => condition ? Load<T>(fileName) : default;

    protected static void LogLoaded(string file, string path) =>
        Logg.Log($"[Load File Success]: {file} \n {path}", Colour.Green);

    protected abstract byte[] Serialize<T>(T data);

    /// <summary>The file's name and path are for the log.</summary>
    protected abstract T? Deserialize<T>(byte[] bytes, string file, string path);

    protected abstract string DescribeSave(string file, string path);

    protected virtual string DescribeMissing(string file, string path) => $"{file} NOT found";

    protected virtual void LogDelete(string file, bool existed) => Logg.Log($"[Delete File Success]: {file}");

    protected virtual string PathToRead(string file) => IOUtility.GetPath(file);

    protected virtual byte[] Encrypt(byte[] bytes, string key) => FileSecurity.Encrypt(bytes, key);

    protected virtual byte[] Decrypt(byte[] bytes, string key) =>
        FileSecurity.Decrypt(bytes, key) ?? throw new InvalidDataException("The file cannot be decrypted.");
}
