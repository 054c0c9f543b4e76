namespace Brenn;

/// <summary>Keeps records in memory, in order, filed under the type that they were added as.</summary>
public sealed class DataManager : GameFrameworkComponent
{
    private readonly Dictionary<Type, List<IData>> k_DataStore = [];

    public override void OnInit() { }

    /// <summary>A record that is there already is refused.</summary>
    public void Add<T>(T data) where T : class, IData
    {
        if (k_DataStore.TryAdd(typeof(T), []))
            Logg.Log($"Creating data store for type {typeof(T).FullName}.", Colour.Green);

        var records = k_DataStore[typeof(T)];
        if (records.Contains(data))
        {
            Logg.LogWarning($"Data of type {typeof(T).FullName} already exists.");
            return;
        }

        Logg.Log($"Adding data of type {typeof(T).FullName}.", Colour.Green);
        records.Add(data);
    }

    /// <summary>Adds them all, duplicates too.</summary>
    public void Add<T>(List<T> dataList) where T : class, IData
    {
        k_DataStore.TryAdd(typeof(T), []);
        Logg.Log($"Adding list of type {typeof(T).FullName}.", Colour.Green);
        k_DataStore[typeof(T)].AddRange(dataList);
    }

    /// <summary>The first record.</summary>
    public T? Get<T>() where T : class, IData
    {
        if (k_DataStore.GetValueOrDefault(typeof(T)) is [_, ..])
            return GetAll<T>()[0];

        WarnOfNone<T>();
        return null;
    }

    public List<T> GetAll<T>() where T : class, IData => [.. Read<T>($"Data of type {typeof(T).FullName} found.")];

    public T? Query<T>(Func<T, bool> query) where T : class, IData =>
        Read<T>($"Querying data of type {typeof(T).FullName}.").FirstOrDefault(query);

    public List<T> QueriesAll<T>(Func<T, bool> query) where T : class, IData =>
        [.. Read<T>($"Querying all data of type {typeof(T).FullName}.").Where(query)];

    /// <summary>Removes the first equal record.</summary>
    public void Remove<T>(T data) where T : class, IData => RecordsToRemoveFrom<T>()?.Remove(data);

    /// <summary>Removes every record that matches.</summary>
    public void Remove<T>(Func<T, bool> query) where T : class, IData =>
        RecordsToRemoveFrom<T>()?.RemoveAll(record => query((T)record));

    private static void WarnOfNone<T>() => Logg.LogWarning($"No data found of type {typeof(T).FullName}.");

    private IEnumerable<T> Read<T>(string lineWhenStored)
    {
        if (k_DataStore.TryGetValue(typeof(T), out var records))
            Logg.Log(lineWhenStored, Colour.Green);
        else
            WarnOfNone<T>();

        return records?.Cast<T>() ?? [];
    }

    private List<IData>? RecordsToRemoveFrom<T>()
    {
        if (k_DataStore.TryGetValue(typeof(T), out var records))
            Logg.Log($"Removing data of type {typeof(T).FullName}.");

        return records;
    }
}
