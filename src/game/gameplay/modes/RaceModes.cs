namespace KerbRush.Game;

/// <summary>The table of modes: one row for each, which the build asks for when a mode is added.</summary>
public static class RaceModes
{
    private static readonly IRaceMode Mission = new MissionMode();
    private static readonly IRaceMode Dual = new DualMode();
    private static readonly IRaceMode Endless = new EndlessMode();
    private static readonly IRaceMode Challenge = new ChallengeMode();
    private static readonly IRaceMode Police = new PoliceMode();

    public static IRaceMode Of(EModeGame mode) => mode switch
    {
        EModeGame.Mission => Mission,
        EModeGame.Dual => Dual,
        EModeGame.Endless => Endless,
        EModeGame.Challenge => Challenge,
        EModeGame.Police => Police,
    };
}
