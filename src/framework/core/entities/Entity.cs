namespace Brenn;

/// <summary>An object made of parts, which are found by their exact class.</summary>
public class Entity : Component, IEntity
{
    private readonly List<EComponent> _parts = [];

    public virtual int ID { get; set; }

    /// <summary>Set by <see cref="Show"/> and <see cref="Hide"/>; it does not otherwise follow the object.</summary>
    public bool IsActive { get; set; }

    /// <returns>Null when there is a part of that class already.</returns>
    public virtual T? Add<T>() where T : EComponent, new()
    {
        if (Get<T>() is not null)
        {
            Logg.LogError($"Component {typeof(T).FullName} already exists");
            return null;
        }

        var part = Owner.Add<T>();
        _parts.Add(part);
        return part;
    }

    public virtual T? Get<T>() where T : EComponent => (T?)_parts.Find(part => part.GetType() == typeof(T));

    public virtual void Remove<T>() where T : EComponent
    {
        if (Get<T>() is not { } part)
            return;

        _parts.Remove(part);
        part.Destroy();
    }

    public virtual void Show()
    {
        Owner.SetActive(true);
        IsActive = true;
    }

    public virtual void Hide()
    {
        Owner.SetActive(false);
        IsActive = false;
    }

    public void SetParent(Transform parent) => Transform.SetParent(parent);

    public void SetParentNull() => Transform.SetParent(null);
}
