namespace Brenn;

/// <summary>The choice of modules that <see cref="Main"/> creates.</summary>
public sealed class MainModules : Asset
{
    private readonly Dictionary<string, Type> _classCache = [];

    public ModuleType Modules { get; set; }

    public string Title { get; set; } = "Select the modules you want to enable in the game.";

    /// <summary>The framework's own class of that name. A game's classes are never found.</summary>
    public Type? GetComponentType(string moduleName)
    {
        if (_classCache.TryGetValue(moduleName, out var cached))
            return cached;

        var found = typeof(MainModules).Assembly.GetType($"{nameof(Brenn)}.{moduleName}");
        if (found is not null)
            _classCache[moduleName] = found;

        return found;
    }

    public void EnableAllModule()
    {
        Modules = ~ModuleType.None;
        Log.Info("All modules have been selected.");
    }

    public void DisableAllModule()
    {
        Modules = ModuleType.None;
        Log.Info("All modules have been deselected.");
    }
}
