using Brenn;

namespace KerbRush.Framework.Tests;

/// <summary>Flights of icons end on their own target and complete exactly once.</summary>
public sealed class FlightTests : UiTest
{
    private static readonly Vector3 Target = new(300, 200, 0);

    private readonly EffectSetting _preset = new() { name = "Coins", timeMove = new(0.5f, 0.5f), height = new(50, 50) };
    private int _completions;

    [Theory]
    [InlineData(TypeMove.Straight)]
    [InlineData(TypeMove.Beziers)]
    [InlineData(TypeMove.CatmullRom)]
    [InlineData(TypeMove.Path)]
    [InlineData(TypeMove.DoJump)]
    [InlineData(TypeMove.Around)]
    [InlineData(TypeMove.Sin)]
    public void IconsLandOnTheTargetAndGoBackToThePool(TypeMove kind)
    {
        _preset.typeMove = kind;
        _preset.paths = [new(50, 90, 0), new(90, 10, 0), new(200, 300, 0)];

        var icons = Fly("Coins");

        Assert.Equal((3, 1, 3), (icons.Count, _completions, _preset.paths.Count));
        Assert.All(icons, icon => Assert.InRange(Vector3.Distance(Target, icon.Transform.Position), 0, 0.01f));
        Assert.DoesNotContain(icons, icon => icon.IsActive);
    }

    [Theory]
    [InlineData("Coins")]
    [InlineData("No such preset")]
    public void ABadPathOrPresetStillCompletesOnce(string name)
    {
        _preset.typeMove = TypeMove.Beziers;
        _preset.paths = [Vector3.One];

        Assert.DoesNotContain(Fly(name), icon => icon.IsActive);
        Assert.Equal(1, _completions);
    }

    private List<SceneObject> Fly(string name)
    {
        Config.data.uiParticleSO = new UIParticleSO(_preset);
        StartUi();
        var (from, to) = (SceneObject.Create("From").Transform, SceneObject.Create("To").Transform);
        to.Position = Target;

        var icons = Root.Particle!.Spawn(
            UIParticle.ETypeSpawn.UIToUI, name, Rectangle("Coin"), from, to, 3, () => _completions++);

        Host.Run(1);
        Assert.Empty(Host.Errors);
        return icons!;
    }
}
