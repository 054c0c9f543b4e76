/*
 * Checks that holds stop game time and give it back, either when each is released or when its
 * owner is destroyed. Both tests share one host, made anew for each, and step it by hand to let
 * real time pass.
 */
namespace KerbRush.Host.Tests;

public sealed class ClockTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Game_time_stands_still_until_every_hold_is_let_go_and_a_handle_lets_go_of_its_own_alone()
    {
        var pause = Clock.Hold("pause", _host.Add<Probe>());
        var notice = Clock.Hold("notice", _host.Add<Probe>());
        // Set during a hold, the scale reads 0 until the last hold goes and only then takes
        // effect: one real second adds about 0.5 to Clock.Time. The second release of notice must
        // not free pause.
        Clock.Scale = 0.5f;

        notice.Release();
        notice.Release();
        var stoppedAt = Clock.Time;
        _host.Run(1);
        Assert.Equal((stoppedAt, 0f, true), (Clock.Time, Clock.Scale, pause.IsHeld));
        Assert.Equal([pause], Clock.Holds);

        pause.Release();
        _host.Run(1);
        Assert.Equal(0.5f, Clock.Scale);
        Assert.InRange(Clock.Time - stoppedAt, 0.45f, 0.55f);
    }

    [Fact]
    public void A_hold_lapses_with_its_owner()
    {
        var owner = _host.Add<Probe>();
        var hold = Clock.Hold("cover", owner);

        owner.Owner.Destroy();
        _host.Step(2);

        Assert.Equal((1f, false), (Clock.Scale, hold.IsHeld));
    }
}
