/*
 * Checks effects that components apply to their own scene objects: a lamp's light passed to its
 * glass and shaft, a random paint colour, and a drifting decal. A test sets up the object,
 * triggers the effect by copying, enabling or stepping it, and reads the drawn material or the
 * position.
 */
namespace KerbRush.Game.Tests;

public sealed class SceneEffectTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ALampsGlassAndShaftTakeItsLight()
    {
        var lamp = new SceneObject("Lamp");
        lamp.Add<Light>(light => (light.Colour, light.Intensity) = (Colour.Red, 2));
        lamp.AddMesh("Glass", Mesh.Square, new Material());
        lamp.AddMesh("Shaft", Mesh.Square, new Material()).Owner.Add<KR_Lightshaft>();
        lamp.Add<KR_LightBox>();
        // From here on lamp is the copy, so the renderers found below belong to it and not to the
        // template.
        lamp = Template.Copy(lamp);
        var (glass, shaft) = (lamp.FindInChildren<MeshRenderer>()!, lamp.FindInChildren<KR_Lightshaft>()!);

        _host.Run(0.1);
        Assert.Equal((Colour.Red * 2, Colour.Red * 2), (glass.DrawnMaterial().Colour, glass.DrawnMaterial().Emission));
        Assert.Equal(Colour.Red * 2, shaft.Find<MeshRenderer>()!.DrawnMaterial().Emission);

        // With this flag on, the next frame brings the shaft down from twice red to 0.4 of red, a
        // fifth of what it took at first.
        shaft.updateAtRuntime = true;
        _host.Step();
        Assert.Equal(Colour.Red * 0.4f, shaft.Find<MeshRenderer>()!.DrawnMaterial().Emission);
    }

    [Fact]
    public void EachPlacementGivesANewColourThatIsNeitherMagentaNorGlaring()
    {
        var body = SceneObject.Create("Van").AddMesh("Body", Mesh.Square, new Material(), new Material());
        // Only material slot 1 is to be painted. The second entry names no renderer, and enabling
        // the object has to get past it.
        body.Owner.Add<KR_RandomizeColorOnEnable>().paintableRenderers =
            [new() { meshRenderer = body, materialIndex = 1, shaderKeyword = "" }, new()];

        var colours = new HashSet<Colour>();
        for (var placement = 0; placement < 200; placement++)
        {
            // Switching the object off and on is what draws a new colour. The set drops repeats,
            // so a count of 200 means that no two placements matched.
            body.Owner.SetActive(false);
            body.Owner.SetActive(true);
            colours.Add(body.DrawnMaterial(1).Colour);
        }

        Assert.Equal(200, colours.Count);
        Assert.DoesNotContain(colours, colour => colour is { R: > 0.5f, G: < 0.3f, B: > 0.5f });
        Assert.DoesNotContain(colours, colour => colour.R + colour.G + colour.B > 1.95f);
        Assert.Equal(Colour.White, body.DrawnMaterial(0).Colour);
    }

    [Fact]
    public void ADrifterTurnsAtBothEndsEvenAfterALongFrame()
    {
        var drifter = _host.Add<OmniDecalMovement>().Transform;
        _host.Run(1.99);
        // This long frame straddles the first turn, at about 2 s. The crossing to the other end,
        // at -2, then takes about 4 s and the way back to the middle another 2 s.
        _host.Step(secondsEach: 0.1);

        _host.Run(4.1);
        Assert.Equal(-2, drifter.Position.Z, tolerance: 0.1);

        _host.Run(2);
        Assert.Equal(0, drifter.Position.Z, tolerance: 0.1);
    }
}
