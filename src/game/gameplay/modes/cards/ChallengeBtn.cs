namespace KerbRush.Game;

/// <summary>The card of the challenge mode.</summary>
public sealed class ChallengeBtn : SelectModeBtn;
