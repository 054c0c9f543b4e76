namespace KerbRush.Desktop;

/// <summary>Draws the 3D view of a camera into the window, pass by pass.</summary>
internal sealed unsafe class ScenePainter
{
    /// <summary>Lights a scene that has no atmosphere of its own.</summary>
    private static readonly Atmosphere Daylight = new();

    private readonly Gpu _gpu;
    private readonly DrawList _list = new();
    private readonly SurfacePrograms _programs = new();
    private readonly LightPicker _lights = new();
    private readonly SceneCollector _collector;
    private readonly ShadowMap _shadows;
    private readonly SkyDome _sky;
    private readonly Finisher _finisher;
    private readonly SceneRecord _record = new();
    private readonly int _frameBuffer = Gl.Make(Gl.GenBuffers);
    private bool _hasLights;
    private Prepared? _prepared;

    public ScenePainter(Gpu gpu)
    {
        _gpu = gpu;
        _collector = new SceneCollector(_list);
        _shadows = new ShadowMap(gpu);
        _sky = new SkyDome(gpu);
        _finisher = new Finisher(gpu);
    }

    /// <summary>Works out what the camera sees, touching nothing of the graphics card's.</summary>
    /// <param name="size">The pixels of the picture to be drawn.</param>
    public void Prepare(Camera camera, SceneSize size)
    {
        var view = new View(camera, size.Height);
        var air = Stage.Atmosphere ?? Daylight;
        var shadowProjection = ShadowMap.ProjectionFor(view, air);
        var frame = new FrameBlock(view, air, shadowProjection);
        _hasLights = _lights.Fill(ref frame, view);
        _collector.Collect(view, Quality.Shadows ? new Frustum(shadowProjection) : null);
        _prepared = new Prepared(view, frame, air == Daylight ? null : air, camera.Background, size);
    }

    /// <summary>Draws what <see cref="Prepare"/> worked out last.</summary>
    /// <param name="showLastFrame">Called once the window's own picture is about to be drawn into.</param>
    /// <param name="hidden">Where the UI will cover the picture in full colour, in pixels from the bottom left.</param>
    /// <returns>False where the picture drawn last was the same, and was finished again as it was.</returns>
    public bool Draw(Action showLastFrame, ReadOnlySpan<Rect> hidden)
    {
        var (view, frame, air, background, size) = TakePrepared();
        if (!_finisher.KeepsSceneAt(size))
            _record.Forget();
        else if (_record.Repeats(_list, frame, SettingOf(size, background, air), hidden))
            return FinishAgain(air, showLastFrame);

        if (Quality.Shadows)
            _shadows.Draw(_list);
        else
            _shadows.Release();

        _finisher.Begin(size, showLastFrame);
        var clearColour = air?.Horizon ?? background;
        Gl.ClearColor(clearColour.R, clearColour.G, clearColour.B, 1);
        Gl.Clear(Gl.DepthBuffer | Gl.ColourBuffer);
        HideUnder(hidden, size.PerWindowPixel);

        DrawPasses(view, frame, air, Share.Whole);
        _finisher.End(_collector.SpeedBlur, showLastFrame);
        return true;
    }

    /// <summary>
    /// Draws one share of what the camera sees into a single pixel, which the next real frame clears. A software
    /// driver builds the machine code for each new kind of thing the first time that it draws one: without this, a new
    /// scene's first picture would build them all. The frames in which the UI still covers the scene share them out.
    /// </summary>
    /// <param name="showLastFrame">Called once the window's own picture is about to be drawn into.</param>
    /// <param name="size">The pixels that the scene is drawn at, whose targets the rehearsal keeps.</param>
    public void Rehearse(Camera camera, Share share, SceneSize size, Action showLastFrame)
    {
        // The rehearsal draws into a pixel of the scene's own picture.
        _record.Forget();
        Prepare(camera, size);
        var (view, frame, air, _, _) = TakePrepared();
        if (Quality.Shadows && share.Index == 0)
            _shadows.Draw(_list);

        _finisher.Begin(size, showLastFrame);
        Gl.Viewport(0, 0, 1, 1);
        DrawPasses(view, frame, air, share);
        if (!_finisher.BindOffScreenPixel())
            return;

        Gl.Enable(Gl.DepthTest);
        DrawPasses(view, frame, air, share);
        if (share.Index == 0)
            _finisher.ScaleUpOffScreenPixel();
    }

    /// <summary>
    /// Takes the kept picture to the window as the last frame did. What it is drawn from is still in use, and the
    /// graphics card keeps its copies of that.
    /// </summary>
    private bool FinishAgain(Atmosphere? air, Action showLastFrame)
    {
        foreach (var batch in _list.Batches)
            _gpu.KeepInUse(batch.Key.Mesh, batch.Key.Look.Picture, batch.Key.Look.Noise);

        _sky.KeepInUse(air);

        // As the passes leave them when they are drawn.
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        _finisher.FinishAgain(_collector.SpeedBlur, showLastFrame);
        return false;
    }

    private SceneRecord.Setting SettingOf(SceneSize size, Colour background, Atmosphere? air) => new(
        size, _finisher.Builds, QualityProfile.Current, Quality.Shadows, _hasLights, _collector.SpeedBlur, background,
        air, air?.Clouds?.Value.Version, Stage.Mirror?.Transform.Position.Y);

    private Prepared TakePrepared()
    {
        if (_prepared is not { } prepared)
            throw new InvalidOperationException("Nothing has been prepared to draw.");

        _prepared = null;
        _list.Send();
        Gl.Enable(Gl.DepthTest);
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.DepthMask(1);
        Send(prepared.Frame);
        return prepared;
    }

    private void DrawPasses(in View view, in FrameBlock frame, Atmosphere? air, Share share)
    {
        var batch = 0;
        if (Stage.Mirror is { } mirror)
        {
            Send(frame.Mirrored(mirror.Transform.Position.Y));
            Draw(Pass.Mirror, view, share, ref batch);
            Send(frame);
        }

        Draw(Pass.Solid, view, share, ref batch);
        if (air is not null && share.Takes(batch++))
            _sky.Draw(air, view, _list.InstanceBuffer);

        for (var pass = Pass.Backdrop; pass <= Pass.Blended; pass++)
            Draw(pass, view, share, ref batch);

        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
    }

    /// <summary>
    /// Sets the depth to the nearest there is where the UI will cover the picture, so that nothing behind it is shaded:
    /// on a software driver, a dialog's box over the garage saves a seventh of the frame. Only the edge filter looks
    /// round a pixel, and no further than its neighbours; speed blur and bloom reach further, and so do without it.
    /// </summary>
    /// <param name="perWindowPixel">Scene pixels to a window pixel, as the areas are in the window's.</param>
    private void HideUnder(ReadOnlySpan<Rect> areas, Vector2 perWindowPixel)
    {
        const int Inset = 2;
        if (areas.IsEmpty || _collector.SpeedBlur > 0 || QualityProfile.Current.HasBloom)
            return;

        Gl.Enable(Gl.ScissorTest);
        Gl.ClearDepth(0);
        foreach (var area in areas)
        {
            var (low, high) = (area.Min * perWindowPixel, area.Max * perWindowPixel);
            var (left, bottom) = (Maths.CeilingToInt(low.X) + Inset, Maths.CeilingToInt(low.Y) + Inset);
            var (right, top) = ((int)MathF.Floor(high.X) - Inset, (int)MathF.Floor(high.Y) - Inset);
            if (right <= left || top <= bottom)
                continue;

            Gl.Scissor(left, bottom, right - left, top - bottom);
            Gl.Clear(Gl.DepthBuffer);
        }

        Gl.ClearDepth(1);
        Gl.Disable(Gl.ScissorTest);
    }

    private void Send(in FrameBlock frame)
    {
        Gl.Upload(Gl.UniformBuffer, _frameBuffer, new ReadOnlySpan<FrameBlock>(in frame), Gl.StreamDraw);
        Gl.BindBufferBase(Gl.UniformBuffer, 0, _frameBuffer);
    }

    /// <param name="number">How many batches came before, in every pass: a share takes every so many.</param>
    private void Draw(Pass pass, in View view, Share share, ref int number)
    {
        Gl.Switch(Gl.PolygonOffsetFill, pass == Pass.Decal);
        Gl.PolygonOffset(-1, -4);

        foreach (var batch in _list.BatchesOf(pass))
        {
            if (!share.Takes(number++))
                continue;

            ref readonly var key = ref batch.Key;
            var look = key.Look;
            Gl.SetBlend(pass == Pass.Fading ? Blend.Alpha : look.Blend);
            Gl.DepthMask(look.Blend == Blend.Opaque && !look.IsBackdrop ? 1 : 0);
            Gl.Switch(Gl.CullFace, !look.IsTwoSided);
            Gl.FrontFace(key.IsFlipped ? Gl.AntiClockwise : Gl.Clockwise);

            if (look.Picture is not null)
                _gpu.Bind(look.Picture);

            if (look.Noise is not null)
                _gpu.Bind(look.Noise, ShaderProgram.SecondPictureUnit);

            var reach = new Vector4(view.LimitOf(look.Reach), look.Thickness, view.PixelAngle, 0);
            _programs.For(look, _hasLights, Quality.Shadows).Use(look.Common, reach, look.Special, look.Lamps);
            _gpu.Draw(key.Mesh, key.Part, _list.InstanceBuffer, batch.FirstInstance, batch.Instances.Count);
        }
    }

    /// <summary>One frame's view, worked out ahead of its drawing. The atmosphere is null for plain daylight.</summary>
    private readonly record struct Prepared(
        View View, FrameBlock Frame, Atmosphere? Air, Colour Background, SceneSize Size);
}
