namespace Brenn;

/// <summary>Sorting orders from heights, and moving objects between layers.</summary>
public static class LayerUtils
{
    public const int sortingOrderDefault = 5000;

    /// <summary>What is higher up gets a lower order, and so is drawn behind.</summary>
    public static int GetSortingOrder(Vector3 position, int offset, int baseOrder = sortingOrderDefault) =>
        offset + (int)(baseOrder - position.Y);

    /// <exception cref="ArgumentOutOfRangeException">There is no such layer.</exception>
    public static void SetLayer(this SceneObject item, int layer, bool applyToChildren = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(layer);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(layer, Layers.Count);

        item.Layer = layer;
        if (!applyToChildren)
            return;

        foreach (var child in item.Transform.Children)
            child.Owner.SetLayer(layer, applyToChildren);
    }

    /// <inheritdoc cref="SetLayer(SceneObject, int, bool)"/>
    public static void SetLayer(this SceneObject item, string layerName) => item.SetLayer(Layers.Named(layerName));

    /// <summary>Sets the layer of the object and of its active descendants.</summary>
    public static void SetLayerAllChildren(this SceneObject item, string layerName)
    {
        foreach (var node in item.FindAllInChildren<Transform>())
            node.Owner.SetLayer(layerName);
    }
}
