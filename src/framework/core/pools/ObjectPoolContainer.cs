namespace Brenn;

/// <summary>One pooled item and whether it is handed out.</summary>
public sealed class ObjectPoolContainer<T>(T? item) where T : class
{
    public readonly T? item = item;

    public bool Used { get; private set; }

    public void Consume() => Used = true;

    public void Release() => Used = false;
}
