namespace Brenn;

/// <summary>Something with an id and at most one part of each class.</summary>
public interface IEntity
{
    int ID { get; }

    T? Add<T>() where T : EComponent, new();

    T? Get<T>() where T : EComponent;

    void Remove<T>() where T : EComponent;
}
