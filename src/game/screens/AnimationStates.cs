namespace KerbRush.Game;

/// <summary>The names under which the screens play their layouts' entrances and exits.</summary>
public static class AnimationStates
{
    public const string FadeIn = "FadeIn";
    public const string FadeOut = "FadeOut";

    /// <summary>The main menu's short entrance, on the way back from the garage.</summary>
    public const string MainBack = "MainBack";

    /// <summary>The map screen's exit toward the mode screen.</summary>
    public const string Back = "Back";

    // The search for a rival, and its end.
    public const string PvPLoading = "PvPLoading";
    public const string PvPDone = "PvPDone";
}
