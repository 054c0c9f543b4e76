using Brenn;

namespace KerbRush.Playtest;

/// <summary>
/// Finds two showing views of one depth, whose order on screen would then be the order in which they were spawned.
/// </summary>
internal static class Layering
{
    private static RootUI? _root;

    /// <returns>What shares a depth, or null when every showing view has one of its own.</returns>
    public static string? Clash()
    {
        if (!_root.IsAlive())
            _root = Scenes.FindFirst<RootUI>(includeInactive: true);

        if (_root is null)
            return null;

        // A loop of loops, not a query: it runs between every two frames.
        var views = _root.ListCacheView;
        for (var i = 0; i < views.Count; i++)
        {
            for (var j = i + 1; j < views.Count; j++)
            {
                var (one, other) = (views[i], views[j]);
                if (one.depth == other.depth && one.IsShowing && other.IsShowing && one.IsAlive() && other.IsAlive())
                    return $"{one.GetType().Name} and {other.GetType().Name} show at once at depth {one.depth}";
            }
        }

        return null;
    }
}
