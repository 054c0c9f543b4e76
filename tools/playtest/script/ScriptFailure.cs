namespace KerbRush.Playtest;

/// <summary>A line that did not hold. The message says what was seen instead.</summary>
internal sealed class ScriptFailure(string message) : Exception(message);
