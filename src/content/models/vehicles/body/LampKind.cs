namespace KerbRush.Content;

/// <summary>The sets of lamps that are switched together.</summary>
internal enum LampKind
{
    Head,
    Brake,
    Reverse,
    Indicator,
}
