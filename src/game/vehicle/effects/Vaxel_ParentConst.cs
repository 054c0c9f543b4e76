namespace KerbRush.Game;

/// <summary>Marks an object that follows a tilting body's anchor.</summary>
public sealed class Vaxel_ParentConst : Component
{
    public TransformFollower? parentConstraint;

    public TransformFollower ParentConstraint =>
        parentConstraint ??= Find<TransformFollower>() ?? Owner.Add<TransformFollower>();

    /// <summary>Hands the children back to the parent, where they stand, and goes away.</summary>
    public void Restore()
    {
        foreach (var child in Transform.Children.ToArray())
            child.SetParent(Transform.Parent);

        Owner.Destroy();
    }
}
