namespace KerbRush.Host;

/// <summary>Makes deep copies of object trees. References inside a tree point into its copy.</summary>
public static class Template
{
    /// <summary>Copies under a parent, keeping the local pose, or to the root of the current scene.</summary>
    /// <returns>The copy of the object or component that was given.</returns>
    public static T Copy<T>(T original, Transform? parent = null) where T : SceneItem
    {
        var copy = CopyDetached(original);
        Place(copy.Holder, parent);
        return copy;
    }

    /// <summary>Copies to a pose in the world, which the copy has before its first callback.</summary>
    public static T Copy<T>(T original, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : SceneItem
    {
        var copy = CopyDetached(original);
        copy.Transform.LocalPosition = parent?.PointToLocal(position) ?? position;
        copy.Transform.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        Place(copy.Holder, parent);
        return copy;
    }

    /// <summary>A copy outside any scene, to be adjusted before it joins one.</summary>
    public static T CopyDetached<T>(T original) where T : SceneItem => TreeCopier.Copy(original);

    private static void Place(SceneObject copy, Transform? parent)
    {
        if (parent is null)
            Scenes.Current.Add(copy);
        else
            parent.Owner.AddChild(copy);
    }
}
