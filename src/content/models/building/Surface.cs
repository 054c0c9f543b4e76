namespace KerbRush.Content;

/// <summary>What a face is made of: its colour and how it answers light.</summary>
public readonly record struct Surface(Colour Colour, Finish Finish = default)
{
    public static implicit operator Surface(Colour colour) => new(colour);

    public static Surface Matte(uint rgb) => new(Colour.Hex(rgb));

    public static Surface Glossy(uint rgb, float gloss = 1) => new(Colour.Hex(rgb), new Finish(Gloss: gloss));

    public static Surface Metal(uint rgb, float metal = 1) => new(Colour.Hex(rgb), new Finish(Gloss: 1, Metal: metal));

    public static Surface Glowing(uint rgb, float glow = 1) => new(Colour.Hex(rgb), new Finish(Glow: glow));

    /// <summary>Darker or brighter, with the same finish.</summary>
    public Surface Shaded(float factor) => this with { Colour = Colour.Shaded(factor) };
}
