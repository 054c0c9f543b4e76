namespace KerbRush.Platform;

/// <summary>Where an ad view sits: at a preset place, or with its top left so many dp from the screen's.</summary>
public readonly record struct AdViewPlace(AdAnchor Anchor, Vector2? Position = null)
{
    public static AdViewPlace At(Vector2 position) => new(AdAnchor.TopLeft, position);
}
