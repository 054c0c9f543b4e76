namespace Brenn;

/// <summary>The pool groups that the framework itself uses.</summary>
public static class KeyGroupPool
{
    public const string AudioSound = "AudioSound";
    public const string UIEffect = "UIEffect";
}
