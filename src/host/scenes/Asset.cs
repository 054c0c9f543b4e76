namespace KerbRush.Host;

/// <summary>Shared data that scene objects refer to and never copy: meshes, clips, tables.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";
}
