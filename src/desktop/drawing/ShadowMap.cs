namespace KerbRush.Desktop;

/// <summary>The depth of what lies just ahead of the camera, as the sun sees it.</summary>
internal sealed unsafe class ShadowMap(Gpu gpu)
{
    private const float RoadRadius = 55;
    private const float RoomRadius = 12;
    private const float DepthRange = 400;

    private readonly ShaderProgram _program = new("shadow.vert", "shadow.frag");
    private RenderTarget? _target;

    /// <summary>Takes the world into the map.</summary>
    public static Matrix4x4 ProjectionFor(in View view, Atmosphere air)
    {
        var radius = view.Bend is null ? RoomRadius : RoadRadius;
        var sunView = Matrix4x4.CreateFromQuaternion(
            Quaternion.Inverse(Rotations.Facing(-(air.LightDirection ?? air.SunDirection))));

        // The map moves in whole pixels, or the shadows' edges would crawl.
        var pixel = 2 * radius / QualityProfile.Current.ShadowSize;
        var centre = Vector3.Transform(view.Eye + view.Forward * radius * 0.75f, sunView);
        centre = Vector3.Round(centre / pixel) * pixel;

        return sunView
            * Matrix4x4.CreateTranslation(-centre)
            * Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * radius, -DepthRange / 2, DepthRange / 2);
    }

    /// <summary>Draws the casters, and leaves the map bound for the surfaces to read.</summary>
    public void Draw(DrawList list)
    {
        var size = QualityProfile.Current.ShadowSize;
        if (_target?.Width != size)
        {
            Release();
            _target = RenderTarget.ForShadows(size);
        }

        _target.Bind();
        Gl.Clear(Gl.DepthBuffer);
        Gl.Disable(Gl.CullFace);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(2, 400);
        _program.Use();

        foreach (var batch in list.BatchesOf(Pass.Shadow))
            gpu.Draw(batch.Key.Mesh, batch.Key.Part, list.InstanceBuffer, batch.FirstInstance, batch.Instances.Count);

        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.BindTextureTo(ShaderProgram.ShadowUnit, _target.Texture);
    }

    public void Release()
    {
        _target?.Dispose();
        _target = null;
    }
}
