namespace KerbRush.Game;

/// <summary>The card of the endless mode.</summary>
public sealed class EndLessBtn : SelectModeBtn;
