namespace KerbRush.Host;

/// <summary>
/// A group whose alpha is changing, as it fades in or out, and the alpha from it up: its graphics are listed without
/// that alpha, so that they stay the same while it fades, and it is put on their picture as a whole.
/// </summary>
internal readonly record struct UiFade(UiGroup? Group, float Opacity)
{
    public static UiFade None => new(null, 1);
}
