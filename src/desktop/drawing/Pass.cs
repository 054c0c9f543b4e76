namespace KerbRush.Desktop;

/// <summary>The stages of a picture, in the order in which they are drawn.</summary>
internal enum Pass
{
    /// <summary>Into the sun's depth map.</summary>
    Shadow,

    /// <summary>Upside down, under a mirror floor.</summary>
    Mirror,

    /// <summary>Near to far, and before the sky, so that few pixels are shaded twice.</summary>
    Solid,

    /// <summary>The sky and what hangs in it.</summary>
    Backdrop,

    /// <summary>Solid things that reach the draw distance, and melt into the backdrop there.</summary>
    Fading,

    Decal,

    /// <summary>See-through things and glows, far to near.</summary>
    Blended,
}
