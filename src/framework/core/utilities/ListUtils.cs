namespace Brenn;

/// <summary>Small operations on lists.</summary>
public static class ListUtils
{
    public delegate R MapFunc<in T, out R>(T item);

    public static List<Vector3> AddFirstList(this List<Vector3> points, Vector3 point)
    {
        points.Insert(0, point);
        return points;
    }

    public static List<Vector3> AddLastList(this List<Vector3> points, Vector3 point)
    {
        points.Add(point);
        return points;
    }

    public static List<R> Map<T, R>(this List<T> list, MapFunc<T, R> function) => list.ConvertAll(function.Invoke);

    /// <summary>Whether both hold the same elements, equally often, in any order.</summary>
    public static bool CompareLists<T>(IReadOnlyCollection<T> list1, IReadOnlyCollection<T> list2)
    {
        List<T> unmatched = [.. list2];
        return list1.Count == list2.Count && list1.All(unmatched.Remove);
    }

    /// <summary>The component nearest to the point; of equally near ones, the first.</summary>
    public static T? GetClosest<T>(this IReadOnlyList<T>? components, Vector3 point) where T : Component =>
        components?.MinBy(component => Vector3.DistanceSquared(component.Transform.Position, point));

    /// <summary>Removes the null entries.</summary>
    public static void RefreshList<T>(this List<T> list) => list.RemoveAll(item => item is null);
}
