namespace Brenn;

/// <summary>Saves and loads whole values as files, named without their extension.</summary>
public interface IFile
{
    /// <summary>A failure is logged, and leaves an earlier file as it was.</summary>
    void Save<T>(string fileName, T data, bool isEncrypt = false);

    /// <summary>A failure is logged, and gives the default value.</summary>
    T? Load<T>(string fileName, bool isDecrypt = false);

    /// <summary>A failure of the file system reaches the caller.</summary>
    void Delete(string fileName);

    /// <summary>Loads a plain file if the condition holds.</summary>
    T? Query<T>(string fileName, bool condition);
}
