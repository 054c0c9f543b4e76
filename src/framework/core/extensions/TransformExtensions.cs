namespace Brenn;

/// <summary>Shorthands for a transform's place in its tree and in the world.</summary>
public static class TransformExtensions
{
    /// <summary>Keeps the world pose, and leaves a node that already has this parent alone.</summary>
    public static void SetParent(Transform node, Transform? parent)
    {
        if (node.Parent != parent)
            node.SetParent(parent);
    }

    /// <summary>Sets a UI node's anchored position. Any other node is left alone.</summary>
    public static void SetPosRect(this Transform node, Vector3 point) =>
        node.GetRectTransform()?.AnchoredPosition = point.XY();

    public static UiRect? GetRectTransform(this Transform node) => node as UiRect;

    /// <summary>Makes it the last child, which is drawn on top.</summary>
    public static void SetTopSibling(this Transform node)
    {
        if (node.Parent is not null)
            node.MoveToLast();
    }

    public static void SetSiblingIndex(this Transform node, int index) => node.SiblingIndex = index;

    public static void SetBottomSibling(this Transform node) => node.MoveToFirst();

    public static void SetX(this Transform node, float x) => node.Position = node.Position with { X = x };

    public static void SetY(this Transform node, float y) => node.Position = node.Position with { Y = y };

    public static void SetZ(this Transform node, float z) => node.Position = node.Position with { Z = z };

    public static void Reset(this Transform node, Space space = Space.Local)
    {
        if (space == Space.World)
        {
            node.SetPose(Vector3.Zero, Quaternion.Identity);
        }
        else if (space == Space.Local)
        {
            node.LocalPosition = Vector3.Zero;
            node.LocalRotation = Quaternion.Identity;
        }

        node.LocalScale = Vector3.One;
    }

    /// <summary>The nearest of the others; of equally near ones, the first.</summary>
    public static Transform? GetClosest(this Transform node, IEnumerable<Transform> others) =>
        others.ToArray().GetClosest(node.Position);

    /// <summary>The children go at the end of the frame, the last one first.</summary>
    public static void DestroyAllChildren(this SceneItem item)
    {
        var children = item.Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
            children[i].Owner.Destroy();
    }

    public static void DeActiveAllObjects(this IEnumerable<SceneObject> objects)
    {
        foreach (var item in objects)
            item.SetActive(false);
    }
}
