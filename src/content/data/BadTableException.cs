namespace KerbRush.Content;

/// <summary>A table cannot be used. The message is one line that names the file and the entry.</summary>
public sealed class BadTableException(string file, string entry, string problem)
    : LaunchException($"{file}: {entry}: {problem}");
