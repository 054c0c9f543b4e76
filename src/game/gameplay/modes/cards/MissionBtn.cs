namespace KerbRush.Game;

/// <summary>The card of the mission mode.</summary>
public sealed class MissionBtn : SelectModeBtn;
