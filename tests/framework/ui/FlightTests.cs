/*
 * Sends three pooled icons from one transform to another and checks where they end and how often
 * the run reports completion. StartWithEnds puts the preset into the configuration and starts the
 * UI, Spawn launches the icons, and Fly does both and then lets a second pass. A test must
 * therefore finish changing _preset before it calls Fly or StartWithEnds.
 */
using Brenn;

namespace KerbRush.Framework.Tests;

/// <summary>Flights of icons end on their own target and complete exactly once.</summary>
public sealed class FlightTests : UiTest
{
    private static readonly Vector3 Target = new(300, 200, 0);

    private readonly EffectSetting _preset = new() { name = "Coins", timeMove = new(0.5f, 0.5f), height = new(50, 50) };
    /// <summary>
    /// Raised by the callback that Spawn passes on, and added up over all the runs of one test.
    /// </summary>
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

        // The last number guards the preset: a flight may not add its own points to the shared
        // path list.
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
        // One point is too few for this curve. With the unknown name the preset is not found, yet
        // Spawn must still return a list that can be searched.
        _preset.paths = [Vector3.One];

        Assert.DoesNotContain(Fly(name), icon => icon.IsActive);
        Assert.Equal(1, _completions);
    }

    [Fact]
    public void ARunThatIsReplacedOrCutShortStillCompletesOnce()
    {
        var (from, to) = StartWithEnds();
        Spawn("Coins", from, to);
        Host.Run(0.1);

        Spawn("Coins", from, to);
        // The replaced run reports at once, inside the second Spawn; the new run adds its own
        // report when it lands.
        Assert.Equal(1, _completions);
        Host.Run(1);
        Assert.Equal(2, _completions);

        Spawn("Coins", from, to);
        // Deactivating the root cuts the flight short, and its completion must be neither lost nor
        // doubled when the root comes back.
        Root.Owner.SetActive(false);
        Root.Owner.SetActive(true);
        Host.Run(1);
        Assert.Equal(3, _completions);
    }

    [Fact]
    public void ASourceInTheWorldStartsWhereTheCameraShowsIt()
    {
        var (from, to) = StartWithEnds();
        SceneObject.Create("Camera").Add<Camera>();
        // A point straight ahead of the camera appears in the middle of the picture, so the icon
        // has to begin at the canvas centre. It is measured before any frame moves it.
        from.Position = Camera.Main!.Transform.Forward * 10;

        var icon = Spawn("Coins", from, to, UIParticle.ETypeSpawn.WorldToUI)[0];

        Assert.InRange(Vector2.Distance(Root.Canvas.Transform.Position.XY(), icon.Transform.Position.XY()), 0, 0.1f);
    }

    private List<SceneObject> Fly(string name)
    {
        var (from, to) = StartWithEnds();
        var icons = Spawn(name, from, to);

        Host.Run(1);
        // Exceptions raised while the host ran are looked up here, so a flight that broke off
        // cannot pass unnoticed.
        Assert.Empty(Host.Exceptions);
        return icons;
    }

    private (Transform From, Transform To) StartWithEnds()
    {
        Config.data.uiParticleSO = new UIParticleSO(_preset);
        StartUi();
        var (from, to) = (SceneObject.Create("From").Transform, SceneObject.Create("To").Transform);
        to.Position = Target;
        return (from, to);
    }

    private List<SceneObject> Spawn(string name, Transform from, Transform to, UIParticle.ETypeSpawn kind = default) =>
        Root.Particle!.Spawn(kind, name, Rectangle("Coin"), from, to, 3, () => _completions++)!;
}
