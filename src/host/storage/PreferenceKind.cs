namespace KerbRush.Host;

/// <summary>The three kinds of value that the preferences hold, each in a section of its own.</summary>
public enum PreferenceKind
{
    Int,
    Float,
    Text,
}
