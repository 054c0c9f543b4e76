namespace KerbRush.Game;

/// <summary>The names under which the race screens play their layouts' entrances and exits.</summary>
public static class AnimationStates
{
    public const string FadeIn = "FadeIn";
    public const string FadeOut = "FadeOut";
}
