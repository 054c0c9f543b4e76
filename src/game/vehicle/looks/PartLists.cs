namespace KerbRush.Game;

/// <summary>What the managers do with their lists of parts and materials.</summary>
internal static class PartLists
{
    /// <summary>The index that stands for no part at all.</summary>
    public const int None = Vaxel_CustomizationLoadout.None;

    /// <summary>The index itself when it is in the list or means none; otherwise the default.</summary>
    public static int Checked<T>(this IReadOnlyList<T> list, int index, int fallback = 0) =>
        index >= None && index < list.Count ? index : fallback;

    public static void ShowOnly(this IReadOnlyList<Component> parts, int index)
    {
        for (var i = 0; i < parts.Count; i++)
            parts[i].Owner.SetActive(i == index);
    }

    public static void ShowAll(this IEnumerable<Component?> parts, bool areShown)
    {
        foreach (var part in parts)
            part?.Owner.SetActive(areShown);
    }

    /// <summary>Gives a part's own renderer a material, when there are both.</summary>
    public static void Wear(this Component part, Material? material)
    {
        if (material is not null && part.Find<Renderer>() is { } renderer)
            renderer.Material = material;
    }

    /// <summary>The highest place at which that very material is listed.</summary>
    public static int PlaceOf(this List<Material?> materials, Material? material) =>
        material is null ? None : materials.LastIndexOf(material);
}
