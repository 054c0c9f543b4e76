namespace KerbRush.Host;

/// <summary>The ways in which a surface can be lit, cheapest first.</summary>
public enum Shading
{
    /// <summary>Its own colour, whatever the light.</summary>
    Unlit,

    /// <summary>Sun and ambient light only: for large still things, whose lamplight is baked in as glow.</summary>
    Scenery,

    /// <summary>Sun, ambient and local lights.</summary>
    Matte,

    /// <summary>Lit per pixel, with the highlight and sky reflection that each vertex's finish asks for.</summary>
    Glossy,

    /// <summary>Tarmac with painted lines. Texture coordinates are metres from the centre line and along it.</summary>
    Road,

    /// <summary>Waves that mirror the sky and glitter. The texture holds their slopes in red and green.</summary>
    Water,

    /// <summary>Draws no surface: while it shows, the view's edges smear by its "_Float1".</summary>
    SpeedBlur,
}
