namespace KerbRush.Host;

/// <summary>How a surface combines with what is behind it.</summary>
public enum Blend
{
    Opaque,

    /// <summary>Covers by its alpha.</summary>
    Alpha,

    /// <summary>Adds its colour times its alpha, as light does.</summary>
    Additive,
}
