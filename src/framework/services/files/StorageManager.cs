namespace Brenn;

/// <summary>Saves and loads through the store that a call names, all encrypted or all plain.</summary>
public sealed class StorageManager : GameFrameworkComponent
{
    public bool isEncrypt;

    private readonly JsonSystem _json = new();
    private readonly FileSystem _file = new();
    private readonly XMLSystem _xml = new();

    private IFile[] Stores => [_json, _file, _xml];

    public override void OnInit() { }

    public void Save<TStore, T>(string fileName, T data) => GetFileSystem<TStore>()?.Save(fileName, data, isEncrypt);

    public T? Load<TStore, T>(string fileName) =>
        GetFileSystem<TStore>() is { } store ? store.Load<T>(fileName, isEncrypt) : default;

    /// <summary>Loads if the condition holds.</summary>
    public T? Query<TStore, T>(string fileName, bool condition) => condition ? Load<TStore, T>(fileName) : default;

    /// <summary>Deletes the name in all three stores.</summary>
    public void Delete(string fileName)
    {
        foreach (var store in Stores)
            store.Delete(fileName);
    }

    /// <summary>Writes the lines to a ".txt" file, never encrypted.</summary>
    public void WriteAllText(string fileName, string[] text) => _file.WriteAllLines(fileName, text);

    private IFile? GetFileSystem<TStore>() => Array.Find(Stores, store => store.GetType() == typeof(TStore));
}
