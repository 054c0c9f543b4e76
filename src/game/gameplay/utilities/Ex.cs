namespace KerbRush.Game;

/// <summary>Shorthand for walking a list or an array.</summary>
public static class Ex
{
    public static void For<T>(this List<T> items, Action<T> action) => items.ForEach(action);

    public static void For<T>(this T[] items, Action<T> action) => Array.ForEach(items, action);
}
