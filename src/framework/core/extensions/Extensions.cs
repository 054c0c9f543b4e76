namespace Brenn;

/// <summary>Creates children whose names must be unique under their parent.</summary>
public static class Extensions
{
    /// <summary>An empty child named like the given object, or the child that already has that name.</summary>
    public static SceneObject? CreateObject(this SceneObject namesake, Transform? parent)
    {
        if (!parent.IsAlive())
        {
            Log.Error("Parent is null");
            return null;
        }

        if (parent.Children.FirstOrDefault(child => child.Name == namesake.Name) is not { } existing)
            return ComponentExtensions.AddChild(parent.Owner, namesake.Name);

        Log.Error($"Object with name {namesake.Name} already exists in parent {parent.Name}");
        return existing.Owner;
    }
}
