namespace Brenn;

/// <summary>A ring of reusable items that grows by one whenever all of them are in use.</summary>
public sealed class ObjectPool<T> where T : class
{
    private const float LeastFilledShare = 0.2f;

    private readonly List<ObjectPoolContainer<T>> _listPool;
    private readonly Dictionary<T, ObjectPoolContainer<T>> _lookupDic;
    private readonly Func<T?> _factoryFunc;
    private int _lastIndex;

    public ObjectPool(Func<T?> factory, int initialSize)
    {
        _factoryFunc = factory;
        _listPool = new List<ObjectPoolContainer<T>>(initialSize);
        _lookupDic = new Dictionary<T, ObjectPoolContainer<T>>(initialSize, ReferenceEqualityComparer.Instance);
        Warm(initialSize);
    }

    public int Count => _listPool.Count;

    public int CountUsedItems => _lookupDic.Count;

    /// <summary>Adds that many items.</summary>
    public void Warm(int capacity)
    {
        for (var i = 0; i < capacity; i++)
            CreateContainer();
    }

    public T? GetItem()
    {
        var container = FindFreeContainer();
        if (container is null)
        {
            Log.Warning($"[Pool] No available item in pool of type {typeof(T).Name}. Refill new one.");
            container = CreateContainer();
        }

        container.Consume();
        if (container.item is null)
            Log.Error("Created container has null item.");
        else
            _lookupDic[container.item] = container;

        return container.item;
    }

    public void ReleaseItem(T item)
    {
        if (_lookupDic.Remove(item, out var container))
            container.Release();
        else
            Logg.LogWarning($"This object pool does not contain the item provided: {item}");
    }

    /// <summary>Refills a ring that is empty, or in which hardly any container has an item.</summary>
    public void AutoRefillIfNeeded()
    {
        var filled = _listPool.Count(container => container.item is not null);
        if (Count == 0 || (float)filled / Count < LeastFilledShare)
            Refill(Math.Max(1, Count / 2));
    }

    public void Refill(int amount = 1)
    {
        Warm(amount);
        Log.Info($"[Pool] Refilled {amount} item(s) to pool of type {typeof(T).Name}.");
    }

    public List<T?> GetAllItems() => _listPool.ConvertAll(container => container.item);

    /// <summary>Destroys the object of every item, in use or not, and empties the ring.</summary>
    public void DestroyAndClean()
    {
        for (var i = Count - 1; i >= 0; i--)
            (_listPool[i].item as SceneItem)?.Transform.Owner.Destroy();

        Clear();
        Logg.Log($"[Pool] Cleaned and destroyed unused items. Remaining: {Count}");
    }

    /// <summary>Forgets every item without destroying it.</summary>
    public void Clear()
    {
        foreach (var container in _listPool)
            container.Release();

        _listPool.Clear();
        _lookupDic.Clear();
    }

    /// <summary>Goes once round the ring from where the last search ended, dropping empty containers.</summary>
    private ObjectPoolContainer<T>? FindFreeContainer()
    {
        for (var left = Count; left > 0; left--)
        {
            _lastIndex = _lastIndex + 1 < Count ? _lastIndex + 1 : 0;
            var container = _listPool[_lastIndex];
            if (container.item is null)
                _listPool.RemoveAt(_lastIndex--);
            else if (!container.Used)
                return container;
        }

        return null;
    }

    private ObjectPoolContainer<T> CreateContainer()
    {
        var container = new ObjectPoolContainer<T>(_factoryFunc());
        _listPool.Add(container);
        return container;
    }
}
