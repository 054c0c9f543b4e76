/*
 * Checks what renderers draw: whose material, which of them are on the stage, which detail model
 * shows, and whether a camera's conversions match its matrices. Objects made by SceneObject.Create
 * or Template.Copy run, while those made with the constructor serve only as templates. Stage and
 * Quality are static, so the TestHost held by each test instance brackets that state and is
 * disposed afterwards.
 */
namespace KerbRush.Host.Tests;

public sealed class RendererTests : IDisposable
{
    private readonly TestHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void RepaintingOneCopyLeavesTheOthersAlone()
    {
        var shared = new Material { PaintColour = Colour.Blue };
        var original = SceneObject.Create("Car").AddMesh("Body", Mesh.Square, shared);
        // OwnMaterial parts the renderer from the shared material before the write, so the shared
        // one stays blue. The colour set by this property name is read back below as PaintColour.
        original.OwnMaterial().SetColour("_Custom_color", Colour.Red);

        var copy = Template.Copy(original);
        copy.OwnMaterial().PaintColour = Colour.Green;

        Assert.Equal(
            [Colour.Blue, Colour.Red, Colour.Green],
            new[] { shared, original.DrawnMaterial(), copy.DrawnMaterial() }.Select(material => material.PaintColour));
    }

    [Fact]
    public void OnlyRunningRenderersAreOnTheStage()
    {
        var template = new SceneObject("Template").AddMesh("Mesh", Mesh.Square, new Material());
        var (hidden, destroyed, shown) = (Template.Copy(template), Template.Copy(template), Template.Copy(template));

        hidden.Owner.SetActive(false);
        destroyed.Owner.DestroyNow();

        // The template is missing from the stage too, as it was built with the constructor and
        // never ran.
        Assert.Equal([shown], Stage.Renderers.ToArray());
    }

    [Theory]
    [InlineData(QualityLevel.Medium, 30, "Near")]
    [InlineData(QualityLevel.Low, 30, "Far")]
    [InlineData(QualityLevel.Medium, 150, "")]
    [InlineData(QualityLevel.Ultra, 150, "Far")]
    public void ACopiedDetailGroupShowsOneModelByDistanceAndQuality(QualityLevel level, float distance, string shown)
    {
        var template = new SceneObject("Car");
        template.Add<DetailGroup>()
            .AddLevel(40, template.AddMesh("Near", Mesh.Square).Owner)
            .AddLevel(100, template.AddMesh("Far", Mesh.Square).Owner);
        Template.Copy(template, Vector3.UnitZ * distance, Quaternion.Identity);

        // Set after the copy is made, so the choice must follow the current level. At Medium, 150
        // is past both limits (40 and 100), yet Ultra still shows Far there; at Low, 30 already
        // gives Far.
        Quality.Level = level;

        var seen = Stage.Renderers.ToArray().Where(renderer => renderer.ShowsFrom(Vector3.Zero));
        // Joining the names makes two models shown at once fail as "NearFar", and none shown gives
        // "".
        Assert.Equal(shown, string.Concat(seen.Select(renderer => renderer.Name)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACamerasConversionsAgreeWithWhatItDraws(bool isOrthographic)
    {
        var camera = _host.Add<Camera>(camera => camera.IsOrthographic = isOrthographic);
        (camera.LensShift, camera.FarClip) = (new Vector2(0.1f, 0), 50);
        camera.Transform.SetPose(new Vector3(3, 2, -5), Rotations.FromAngles(10, 30, 0));
        var point = camera.Transform.PointToWorld(new Vector3(2, 1, 10));

        var viewport = camera.WorldToViewport(point);
        var clip = Vector4.Transform(point, camera.ViewMatrix * camera.Projection(camera.FarClip));

        Assert.True(viewport is { X: > 0.6f, Y: > 0.5f });
        // Clip coordinates divided by W run from -1 to 1 and the viewport from 0 to 1, hence the
        // doubling and the shift by one.
        Assert.True(Vector2.Distance(clip.AsVector2() / clip.W, viewport.XY() * 2 - Vector2.One) < 1e-4f);
        Assert.True(Vector3.Distance(point, camera.ScreenToWorld(camera.WorldToScreen(point))) < 1e-3f);
        // One point behind the camera, one in view, and one a unit past the far clip of 50.
        Assert.Equal(
            [false, true, false],
            new[] { -1, 10, 51 }.Select(
                z => camera.Frustum.Contains(camera.Transform.PointToWorld(Vector3.UnitZ * z))));
    }
}
