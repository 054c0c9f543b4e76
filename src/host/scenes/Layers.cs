namespace KerbRush.Host;

/// <summary>Names for the 32 layers that objects can be on. Layer 0 is "Default".</summary>
public static class Layers
{
    public const int Count = 32;

    private static readonly List<string> Names = ["Default"];

    /// <summary>Gives a name the next free layer, unless it has one.</summary>
    public static int Define(string name)
    {
        lock (Names)
        {
            if (!Names.Contains(name))
                Names.Add(Names.Count < Count ? name : throw new InvalidOperationException("Every layer is taken."));

            return Names.IndexOf(name);
        }
    }

    /// <summary>The layer of that name, or -1.</summary>
    public static int Named(string name) => Names.IndexOf(name);
}
