/*
 * Runs a particle emitter in a TestHost and checks how many particles are alive and where they
 * sit. Both styles set Speed to 0, so a particle's Z shows only where it was emitted or shifted
 * to. The host belongs to the test instance, and xUnit makes a new instance for each test, so no
 * emitter carries over.
 */
namespace KerbRush.Host.Tests;

public sealed class ParticleTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ABurstComesOnceFromWhereTheEffectWasMovedAndAgainWhenItIsReused()
    {
        var emitter = _host.Add<ParticleEmitter>(emitter => emitter.Style = new() { Burst = 5, Speed = 0 });
        emitter.Transform.Position = Vector3.UnitZ * 30;

        _host.Run(0.5);
        Assert.Equal(Enumerable.Repeat(30f, 5), emitter.Particles.ToArray().Select(particle => particle.Position.Z));

        _host.Run(1);
        Assert.Equal((0, false), (emitter.Particles.Length, emitter.IsPlaying));

        emitter.Owner.SetActive(false);
        emitter.Owner.SetActive(true);
        _host.Step();
        Assert.Equal(5, emitter.Particles.Length);
    }

    [Fact]
    public void ASteadyStreamKeepsItsRateAndItsLimitAndSurvivesAShiftOfTheOrigin()
    {
        var emitter = _host.Add<ParticleEmitter>(emitter =>
        {
            emitter.Style = new() { Loops = true, Lifetime = 10, Speed = 0, MaxParticles = 30 };
            emitter.EmissionRate = 20;
        });

        _host.Run(1);
        Assert.InRange(emitter.Particles.Length, 19, 20);

        emitter.Transform.Position -= Vector3.UnitZ * 1000;
        _host.Run(2);
        // At 20 a second, three seconds would give 60 particles, and none expires within the
        // lifetime of 10, so 30 is the cap at work. Particles emitted before the move must have
        // shifted with the emitter to read -1000.
        Assert.Equal(
            Enumerable.Repeat(-1000f, 30), emitter.Particles.ToArray().Select(particle => particle.Position.Z));
    }
}
