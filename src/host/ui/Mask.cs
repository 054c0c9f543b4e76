namespace KerbRush.Host;

/// <summary>Cuts off whatever its children draw, or would be hit, outside its upright rectangle.</summary>
public sealed class Mask : Component
{
    /// <summary>In the world. On an object with a partly filled image, only the filled part.</summary>
    internal Rect Area => this.UiRect.ToWorld(Find<Image>()?.FilledPart(this.UiRect.Rect) ?? this.UiRect.Rect);
}
