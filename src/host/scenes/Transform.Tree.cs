namespace KerbRush.Host;

// The tree of objects is kept by their transforms.
public partial class Transform
{
    [field: NotCopied]
    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>Index it in per-frame code: enumerating it allocates.</summary>
    public IReadOnlyList<Transform> Children => ChildList;

    /// <summary>Its place among its parent's children, or its scene's roots. A value set is clamped.</summary>
    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? Owner.Scene?.RootList.IndexOf(Owner) ?? 0;
        set
        {
            if (Parent is not null)
                MoveWithin(Parent.ChildList, this, value);
            else if (Owner.Scene is { } scene)
                MoveWithin(scene.RootList, Owner, value);

            Parent?.OnChildrenChanged();
        }
    }

    [field: NotCopied]
    internal List<Transform> ChildList { get; } = [];

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;

        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Owner.Path} cannot become a child of {parent.Owner.Path}.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        var wasRoot = Parent is null;
        Detach();
        Parent = parent;
        parent?.ChildList.Add(this);
        MarkMoved();
        OnParentChanged(keepWorldPose);

        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = parent is null ? scale : Unscale(scale, parent.WorldScale);
        }

        parent?.OnChildrenChanged();
        Owner.Rehome(wasRoot);
        Owner.RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The child of that name; names joined by slashes go further down.</summary>
    public Transform? FindChild(string path)
    {
        var current = this;
        foreach (var name in path.Split('/'))
            current = current?.ChildList.Find(child => child.Name == name);

        return current;
    }

    /// <summary>Called before the world pose is put back, when it is to be kept.</summary>
    protected virtual void OnParentChanged(bool keepWorldPose) { }

    protected virtual void OnChildrenChanged() { }

    /// <summary>Links a child whose fields are yet to be filled in, so nothing may react to the link.</summary>
    internal void AdoptCopy(Transform child)
    {
        child.Parent = this;
        ChildList.Add(child);
    }

    internal void Detach()
    {
        var parent = Parent;
        Parent = null;
        parent?.ChildList.Remove(this);
        parent?.OnChildrenChanged();
    }

    private static void MoveWithin<T>(List<T> siblings, T item, int index)
    {
        if (siblings.Remove(item))
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), item);
    }
}
