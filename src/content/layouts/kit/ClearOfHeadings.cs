using Brenn;

namespace KerbRush.Content;

/// <summary>
/// Moves a popup to the first of its places where it covers no title of the screens beneath it, nor a panel that is
/// <see cref="KeptClear"/>, since a title tells the player what has happened or where they are, and such a panel what
/// they are looking at; both must stay readable.
/// </summary>
internal sealed class ClearOfHeadings : Component
{
    /// <summary>A newly shown screen is laid out only at the end of its first frame, so the choice is remade.</summary>
    private const int FramesToSettle = 3;

    /// <summary>The smallest heading that is a title, not a caption or the label of a button.</summary>
    private const float TitleSize = 60;

    /// <summary>Anchored positions to try, the usual one first.</summary>
    public Vector2[] places = [];

    [NotCopied] private int _framesLeft;

    protected override void OnEnabled() => _framesLeft = FramesToSettle;

    protected override void OnLateFrame()
    {
        if (_framesLeft <= 0 || places.Length == 0 || Transform is not UiRect spot)
            return;

        _framesLeft--;
        Rect[] covered = [.. Shown(Transform.Root.FindAllInChildren<Label>()), .. ShownPanels()];
        foreach (var place in places)
        {
            spot.AnchoredPosition = place;
            if (!covered.Any(rect => rect.Overlaps(spot.WorldRect)))
                return;
        }

        spot.AnchoredPosition = places[0];
    }

    /// <summary>Where the titles of other screens are that a player can see now.</summary>
    private IEnumerable<Rect> Shown(Label[] labels) => labels
        .Where(label => label.Font == Font.Heading
            && label.FontSize >= TitleSize
            && label.Text.Length > 0
            && !label.Transform.IsWithin(OwnScreen)
            && ShownAlpha(label) > 0)
        .Select(label => label.UiRect.WorldRect);

    /// <summary>Where the panels are, kept clear, that a player can see now.</summary>
    private IEnumerable<Rect> ShownPanels() => Transform.Root.FindAllInChildren<KeptClear>()
        .Where(panel => panel.Find<Graphic>() is { } look && ShownAlpha(look) > 0)
        .Select(panel => panel.UiRect.WorldRect);

    private Transform OwnScreen => FindInParents<View>()?.Transform ?? Transform;

    private static float ShownAlpha(Graphic graphic)
    {
        var alpha = graphic.Alpha;
        for (var item = graphic.Transform; item is not null && alpha > 0; item = item.Parent)
            alpha *= item.Owner.Find<UiGroup>()?.Alpha ?? 1;

        return alpha;
    }
}
