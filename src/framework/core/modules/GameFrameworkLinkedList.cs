using System.Collections;

namespace Brenn;

/// <summary>A doubly linked list that keeps its removed nodes and uses them again.</summary>
public sealed class GameFrameworkLinkedList<T> : ICollection<T>, ICollection
{
    private readonly LinkedList<T> _list = [];
    private readonly Queue<LinkedListNode<T>> _spareNodes = [];

    public int Count => _list.Count;

    public int CachedNodeCount => _spareNodes.Count;

    public LinkedListNode<T>? First => _list.First;

    public LinkedListNode<T>? Last => _list.Last;

    public bool IsReadOnly => false;

    public bool IsSynchronized => false;

    public object SyncRoot => ((ICollection)_list).SyncRoot;

    public LinkedListNode<T> AddFirst(T value)
    {
        _list.AddFirst(Acquire(value));
        return _list.First!;
    }

    public LinkedListNode<T> AddLast(T value)
    {
        _list.AddLast(Acquire(value));
        return _list.Last!;
    }

    public LinkedListNode<T> AddAfter(LinkedListNode<T> node, T value)
    {
        _list.AddAfter(node, Acquire(value));
        return node.Next!;
    }

    public LinkedListNode<T> AddBefore(LinkedListNode<T> node, T value)
    {
        _list.AddBefore(node, Acquire(value));
        return node.Previous!;
    }

    public void AddFirst(LinkedListNode<T> node) => _list.AddFirst(node);

    public void AddLast(LinkedListNode<T> node) => _list.AddLast(node);

    public void AddAfter(LinkedListNode<T> node, LinkedListNode<T> newNode) => _list.AddAfter(node, newNode);

    public void AddBefore(LinkedListNode<T> node, LinkedListNode<T> newNode) => _list.AddBefore(node, newNode);

    public bool Remove(T value)
    {
        if (_list.Find(value) is not { } node)
            return false;

        Remove(node);
        return true;
    }

    public void Remove(LinkedListNode<T> node)
    {
        _list.Remove(node);
        Recycle(node);
    }

    public void RemoveFirst() => Remove(First ?? throw new InvalidOperationException("First is invalid."));

    public void RemoveLast() => Remove(Last ?? throw new InvalidOperationException("Last is invalid."));

    public void Clear()
    {
        for (var node = First; node is not null; node = node.Next)
            Recycle(node);

        _list.Clear();
    }

    public void ClearCachedNodes() => _spareNodes.Clear();

    public bool Contains(T value) => _list.Contains(value);

    public LinkedListNode<T>? Find(T value) => _list.Find(value);

    public LinkedListNode<T>? FindLast(T value) => _list.FindLast(value);

    public void CopyTo(T[] array, int index) => _list.CopyTo(array, index);

    public void CopyTo(Array array, int index) => ((ICollection)_list).CopyTo(array, index);

    public Enumerator GetEnumerator() => new(_list);

    void ICollection<T>.Add(T value) => AddLast(value);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private LinkedListNode<T> Acquire(T value)
    {
        if (!_spareNodes.TryDequeue(out var node))
            return new LinkedListNode<T>(value);

        node.Value = value;
        return node;
    }

    private void Recycle(LinkedListNode<T> node)
    {
        node.Value = default!;
        _spareNodes.Enqueue(node);
    }

    /// <summary>Walks the values in order without allocating.</summary>
    public struct Enumerator : IEnumerator<T>
    {
        private readonly LinkedList<T> _list;
        private LinkedList<T>.Enumerator _walk;

        internal Enumerator(LinkedList<T>? list)
        {
            _list = list ?? throw new InvalidOperationException("Linked list is invalid.");
            _walk = list.GetEnumerator();
        }

        public T Current => _walk.Current;

        object? IEnumerator.Current => Current;

        public bool MoveNext() => _walk.MoveNext();

        public void Reset() => _walk = _list.GetEnumerator();

        public readonly void Dispose() { }
    }
}
