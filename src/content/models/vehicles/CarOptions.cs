namespace KerbRush.Content;

/// <summary>The garage's parts, shaped to fit one car.</summary>
/// <param name="Spoilers">In catalogue order; the first is the factory's own, and may be empty.</param>
/// <param name="Decals">The patches that take a decal: front, back, left and right; none where the body has no room.</param>
/// <param name="SirenMount">Where a siren stands.</param>
internal sealed record CarOptions(Mesh[] Spoilers, Mesh?[] Decals, Vector3 SirenMount);
