namespace KerbRush.Host;

/// <summary>A sprite drawn at one density: the texture that holds it and its part of that texture.</summary>
/// <param name="Uv">From the top left.</param>
/// <param name="IsHollow">
/// Whether nothing shows between its slicing margins, as in an outline: a sliced image then leaves its middle out,
/// which would cost a software driver a blend over every pixel of it for nothing.
/// </param>
/// <param name="IsSolid">
/// Whether everything between its slicing margins is opaque, or all of it when it has none: what that part covers
/// need not be drawn.
/// </param>
internal readonly record struct SpriteRendering(Texture Texture, Rect Uv, bool IsHollow = false, bool IsSolid = false);
