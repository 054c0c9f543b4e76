/*
 * Checks the rules that decide a race: which row belongs to a mode, when a mode spends the time
 * left, and when a run is won, lost or still going. Race and player are added to a test host with
 * their fields set by hand, and the mode's Step is then called directly. The near-miss test needs
 * neither and works on a bare RunRecord.
 */
namespace KerbRush.Game.Tests;

public sealed class ModeRuleTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so a host, with whatever was added to it,
    /// serves one case and is then disposed.
    /// </summary>
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EveryModeHasARowOfItsOwnKind() =>
        Assert.All(Enum.GetValues<EModeGame>(), mode => Assert.Equal(mode, RaceModes.Of(mode).Kind));

    // Paid by the second left on a clock that counts up, the slower win would pay the more.
    [Fact]
    public void OnlyAModeWhoseClockRunsDownPaysForTheTimeLeft()
    {
        var race = _host.Add<KR_GamePlayManager>(race => race.requireDistance = 1000);
        _host.Step();

        Assert.All(RaceModes.All, mode =>
        {
            // A new player for each mode keeps the time one mode spends from showing up in the
            // next.
            var player = _host.Add<KR_Player>(player => player.timeLeft = 10);
            mode.Step(player, race);
            Assert.Equal(mode.Traits.PaysTime, player.timeLeft < 10);
        });
    }

    // The goal is a kilometre away; a car at 1 km has reached it.
    [Theory]
    [InlineData(EModeGame.Mission, -1, 0.5f, false, false, false)]
    [InlineData(EModeGame.Mission, -1, 0.5f, true, false, true)]
    [InlineData(EModeGame.Mission, 10, 1, false, false, true)]
    [InlineData(EModeGame.Mission, 10, 1, true, false, null)]
    [InlineData(EModeGame.Dual, 10, 1, false, false, true)]
    [InlineData(EModeGame.Dual, 10, 1, false, true, false)]
    [InlineData(EModeGame.Dual, 10, 0.9f, false, true, null)]
    [InlineData(EModeGame.Challenge, -1, 1, false, false, false)]
    [InlineData(EModeGame.Challenge, 10, 1, false, false, null)]
    [InlineData(EModeGame.Endless, -1, 1, false, false, null)]
    [InlineData(EModeGame.Police, -1, 1, false, false, null)]
    public void EachModeJudgesItsRunByItsOwnClockAndGoal(
        EModeGame mode, float timeLeft, float km, bool isBonus, bool isLoseDual, bool? won)
    {
        var race = _host.Add<KR_GamePlayManager>(race => race.requireDistance = 1000);
        var player = _host.Add<KR_Player>(player =>
        {
            player.timeLeft = timeLeft;
            player.distance = km;
            player.isBonus = isBonus;
            player.isLoseDual = isLoseDual;
        });

        Assert.Equal(won, RaceModes.Of(mode).Step(player, race));
        // A Mission clock that has run below zero is also put back to exactly zero, whether the
        // run was won or lost.
        if (mode == EModeGame.Mission && timeLeft < 0)
            Assert.Equal(0, player.timeLeft);
    }

    [Fact]
    public void NearMissesScoreMoreInAChainAndASideWreckTakesItsNearMissBack()
    {
        var record = new RunRecord();
        var scores = new List<int>();
        for (var pass = 0; pass < 3; pass++)
        {
            var before = record.score;
            record.CountNearMiss();
            scores.Add(record.score - before);
        }

        // Only the side hit takes a near miss back, so three become two. The combo stays at 3
        // through both wrecks.
        record.CountWreck(isSideHit: true);
        record.CountWreck(isSideHit: false);

        Assert.Equal([100, 133, 200], scores);
        Assert.Equal((3, 2, 9), (record.combo, record.nearMisses, record.points));
    }
}
