namespace KerbRush.Host;

/// <summary>A texture that redraws itself from its previous state, one pass at a time.</summary>
public abstract class LiveTexture(Texture texture) : Asset
{
    public Texture Texture { get; } = texture;

    /// <summary>Returns to the state before the first pass.</summary>
    public abstract void Initialise();

    public abstract void Update(int passes);
}
