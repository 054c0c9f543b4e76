namespace Brenn;

/// <summary>Keeps blackboards by name, and saves and restores them through the storage module.</summary>
public sealed class BlackboardManager : GameFrameworkComponent
{
    private readonly Dictionary<string, Blackboard> _blackboards = [];
    private readonly Dictionary<string, BlackboardData?> _data = [];

    public override void OnInit() { }

    /// <summary>A board that already has the name is returned as it is.</summary>
    public Blackboard Create(string name, BlackboardData? data = null, object? pingObject = null)
    {
        if (_blackboards.TryAdd(name, new Blackboard()))
            SetData(name, data, pingObject);

        return _blackboards[name];
    }

    public void Remove(string name)
    {
        _blackboards.Remove(name);
        _data.Remove(name);
    }

    public bool Has(string name) => _blackboards.ContainsKey(name);

    public Blackboard? Get(string name) => _blackboards.GetValueOrDefault(name);

    public BlackboardData? GetData(string name) => _data.GetValueOrDefault(name);

    /// <summary>Writes new defaults over a board's values, as far as their priorities allow.</summary>
    public void SetData(string name, BlackboardData? data, object? pingObject = null)
    {
        if (Get(name) is not { } blackboard)
            return;

        blackboard.SetData(data, pingObject);
        _data[name] = data;
    }

    /// <summary>Forgets the boards without clearing them.</summary>
    public void ClearAll()
    {
        _blackboards.Clear();
        _data.Clear();
    }

    public IReadOnlyDictionary<string, Blackboard> GetAll() => _blackboards.AsReadOnly();

    /// <summary>Writes a file for each board, with its numbers, truth values, texts, vectors and colours.</summary>
    public void SaveAll()
    {
        foreach (var (name, blackboard) in _blackboards)
            Main.Storage.Save<JsonSystem, SavedBlackboard>(FileOf(name), SavedBlackboard.From(blackboard));
    }

    /// <summary>Writes the saved values back into the boards that exist, like any other write.</summary>
    public void LoadAll()
    {
        foreach (var (name, blackboard) in _blackboards.ToArray())
            Main.Storage.Load<JsonSystem, SavedBlackboard>(FileOf(name))?.RestoreInto(blackboard);
    }

    private static string FileOf(string name) => $"blackboards/{Uri.EscapeDataString(name)}";
}
