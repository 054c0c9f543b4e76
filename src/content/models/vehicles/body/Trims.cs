/*
 * Pairs a colour with a finish for each material, so that body code and car designs can share the
 * same surfaces. Paint and Seam spell out their finish, the metal, glossy and matte surfaces come
 * from Surface's own helpers, and the lamp covers go through Lens.
 */
namespace KerbRush.Content;

/// <summary>The surfaces that vehicles and their parts are made of.</summary>
internal static class Trims
{
    /// <summary>
    /// A Paint above 0 steers geometry too: Shell.TracePaint keeps only such pieces, and
    /// WheelArches.Cut makes such a lip 0.045 wide instead of 0.075.
    /// </summary>
    public static readonly Surface Paint = new(Colour.White, new Finish(Paint: 1, Gloss: 1, Metal: 0.1f));

    /// <summary>The gap between two panels.</summary>
    public static readonly Surface Seam = new(new Colour(0.32f, 0.32f, 0.32f), new Finish(Paint: 1));

    public static readonly Surface Glass = Surface.Metal(0x22333F, metal: 0.35f);
    public static readonly Surface Chrome = Surface.Metal(0xE4E8EE, metal: 0.85f);
    public static readonly Surface Alloy = Surface.Metal(0xCDD2DA, metal: 0.4f);
    public static readonly Surface Gunmetal = Surface.Metal(0x4A4F58, metal: 0.4f);
    public static readonly Surface GlossBlack = Surface.Glossy(0x111317, gloss: 0.6f);
    public static readonly Surface GlossWhite = Surface.Glossy(0xF2F2EE, gloss: 0.8f);
    public static readonly Surface Carbon = Surface.Glossy(0x2C2F36, gloss: 0.45f);
    public static readonly Surface Plastic = Surface.Glossy(0x2B2D32, gloss: 0.1f);
    public static readonly Surface Rubber = Surface.Glossy(0x232427, gloss: 0.08f);
    public static readonly Surface Cavity = Surface.Matte(0x0A0B0D);
    public static readonly Surface Underside = Surface.Matte(0x0E0F11);

    public static readonly Surface RedLens = Lens(0x6A0610, glow: 0.25f);
    public static readonly Surface RedLight = Lens(0xF01424, glow: 0.62f);
    public static readonly Surface AmberLens = Lens(0xF5921B, glow: 0.2f);
    public static readonly Surface ClearLens = Lens(0xC9D2DC, glow: 0.15f);
    public static readonly Surface WhiteLight = Lens(0xF1F7FF, glow: 0.6f);

    /// <summary>
    /// Gloss is fixed at 0.45, so lenses differ only in colour and glow: 0.25 for RedLens, 0.62 for
    /// RedLight.
    /// </summary>
    public static Surface Lens(uint rgb, float glow) => new(Colour.Hex(rgb), new Finish(Gloss: 0.45f, Glow: glow));
}
