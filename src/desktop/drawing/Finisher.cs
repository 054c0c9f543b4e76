namespace KerbRush.Desktop;

/// <summary>Takes the scene from off screen to the window, adding smooth edges, bloom and speed blur.</summary>
internal sealed unsafe class Finisher(Gpu gpu)
{
    private const int BloomLevels = 5;

    private readonly ShaderProgram _smoothing = new("fill.vert", "finish.frag", "SMOOTH_EDGES");
    private readonly ShaderProgram _smearing = new("fill.vert", "finish.frag", "SMOOTH_EDGES", "SPEED_BLUR");
    private readonly ShaderProgram _plain = new("fill.vert", "finish.frag");
    private readonly ShaderProgram _scaleUp = new("quad.vert", "finish.frag", "SCALE_UP");
    private readonly ShaderProgram _rich = new("fill.vert", "finish.frag", "BLOOM");
    private readonly ShaderProgram _pickBright = new("fill.vert", "bloom.frag", "PICK_BRIGHT");
    private readonly ShaderProgram _spread = new("fill.vert", "bloom.frag");

    private readonly List<RenderTarget> _bloom = [];
    private (Vector2 Window, SceneSize Scene, QualityProfile? Profile) _builtFor;
    private RenderTarget? _multisampled;
    private RenderTarget? _scene;

    /// <summary>
    /// The scene with its edges smoothed, where it is drawn smaller than the window, to be blended up to it: the edge
    /// filter then reads and writes the scene's own pixels, and a software driver spends a quarter less on the two
    /// passes than on filtering every pixel of the window from them.
    /// </summary>
    private RenderTarget? _smoothed;

    private RenderTarget? _offScreenPixel;

    /// <summary>
    /// A pixel of the smoothed picture's kind, where the edge filters are warmed before the scene is first drawn
    /// smaller than the window.
    /// </summary>
    private RenderTarget? _smoothedPixel;
    private bool _isWarm;

    /// <summary>
    /// Binds what the scene should be drawn into: the window itself when there is nothing to add, and the picture is
    /// as large as the window.
    /// </summary>
    /// <param name="size">The size to draw the scene at.</param>
    /// <param name="showLastFrame">Called before anything is drawn into the window.</param>
    public void Begin(SceneSize size, Action showLastFrame)
    {
        BuildFor(size);
        if ((_multisampled ?? _scene) is { } target)
        {
            target.Bind();
        }
        else
        {
            showLastFrame();
            RenderTarget.BindWindow();
        }
    }

    /// <summary>
    /// Binds a single pixel off screen, where the scene is drawn straight into the window: a software driver builds
    /// machine code for each kind of picture drawn into, and a level without the last pass draws into one of its own
    /// only once the scene is drawn smaller than the window. Without a rehearsal there, that first frame is long.
    /// </summary>
    /// <returns>False where the scene is drawn off screen already.</returns>
    public bool BindOffScreenPixel()
    {
        if (_scene is not null)
            return false;

        _offScreenPixel ??= RenderTarget.ForScene(1, 1, Gl.Rgba8);
        _offScreenPixel.Bind();
        return true;
    }

    /// <summary>
    /// Scales the pixel off screen up into a corner of the window, which is cleared before it is shown: the driver
    /// builds the code for that, too, the first time.
    /// </summary>
    public void ScaleUpOffScreenPixel() => _offScreenPixel?.ScaleUpToWindow(2, 2);

    /// <summary>Counts the times that the pictures were made anew, and so lost what was drawn into them.</summary>
    public int Builds { get; private set; }

    /// <summary>
    /// Makes the pictures for a scene of this size, unless they are made already, and tells whether the scene is
    /// drawn into one of them: then it can be finished again as it is.
    /// </summary>
    public bool KeepsSceneAt(SceneSize size)
    {
        BuildFor(size);
        return _scene is not null;
    }

    /// <inheritdoc cref="Begin"/>
    public void End(float speedBlur, Action showLastFrame)
    {
        if (_scene is null)
            return;

        _multisampled?.CopyTo(_scene);
        if (_bloom.Count > 0)
            DrawBloom(_scene);

        FinishAgain(speedBlur, showLastFrame);
    }

    /// <summary>Takes the picture of the scene drawn last to the window again.</summary>
    /// <inheritdoc cref="Begin"/>
    public void FinishAgain(float speedBlur, Action showLastFrame)
    {
        if (_scene is null)
            return;

        if (_bloom.Count > 0)
            Gl.BindTextureTo(ShaderProgram.SecondPictureUnit, _bloom[0].Texture);

        showLastFrame();
        if (!QualityProfile.Current.HasFinish)
        {
            // Only a smaller picture than the window's is drawn off screen at a level without the last pass.
            _scene.ScaleUpToWindow();
            RenderTarget.BindWindow();
            return;
        }

        if (!_isWarm)
        {
            Warm(_scene);
            _isWarm = true;
        }

        Finish(ProgramFor(speedBlur), _scene, speedBlur, _smoothed);
        if (_smoothed is not null)
            ScaleUp(_smoothed);
    }

    /// <summary>Blended taps of the picture scale it up by themselves; the edge filter reads exact pixels.</summary>
    private ShaderProgram ProgramFor(float speedBlur) =>
        _bloom.Count > 0 ? _rich
        : _multisampled is not null ? _plain
        : speedBlur > 0 ? _smearing
        : _smoothing;

    /// <summary>
    /// A software driver builds a program's machine code the first time that it draws with it, for each kind of
    /// picture drawn into. Drawing a pixel with each edge filter, under the real picture, keeps the first boost or the
    /// first change of scale from taking a long frame.
    /// </summary>
    private void Warm(RenderTarget scene)
    {
        var smoothed = _smoothed ?? (_smoothedPixel ??= RenderTarget.ForColour(1, 1, Gl.Rgba8));
        foreach (var program in (ShaderProgram[])[_smoothing, _smearing])
        {
            Finish(program, scene, speedBlur: 0, into: null, isOnePixel: true);
            Finish(program, scene, speedBlur: 0, smoothed, isOnePixel: true);
        }

        ScaleUp(smoothed, isOnePixel: true);
    }

    /// <summary>Blends the smoothed picture up to the window.</summary>
    private void ScaleUp(RenderTarget smoothed, bool isOnePixel = false)
    {
        RenderTarget.BindWindow();
        if (isOnePixel)
            Gl.Viewport(0, 0, 1, 1);

        Gl.SetBlend(Blend.Opaque);
        Gl.BindTextureTo(ShaderProgram.PictureUnit, smoothed.Texture);
        _scaleUp.Use(new Vector4(smoothed.Texel, 0, 0));
        gpu.FillWithQuad();
    }

    /// <param name="into">Where to draw; the window for null.</param>
    private void Finish(
        ShaderProgram program, RenderTarget scene, float speedBlur, RenderTarget? into, bool isOnePixel = false)
    {
        if (into is null)
            RenderTarget.BindWindow();
        else
            into.Bind();

        if (isOnePixel)
            Gl.Viewport(0, 0, 1, 1);

        Gl.SetBlend(Blend.Opaque);
        Gl.BindTextureTo(ShaderProgram.PictureUnit, scene.Texture);
        program.Use(new Vector4(scene.Texel, speedBlur, 0));
        gpu.Fill();
    }

    /// <summary>Halves the bright parts again and again, then adds each size back onto the one above.</summary>
    private void DrawBloom(RenderTarget scene)
    {
        Gl.SetBlend(Blend.Opaque);
        Filter(_pickBright, scene, _bloom[0]);
        for (var level = 1; level < _bloom.Count; level++)
            Filter(_spread, _bloom[level - 1], _bloom[level]);

        Gl.SetBlend(Blend.Additive);
        for (var level = _bloom.Count - 1; level > 0; level--)
            Filter(_spread, _bloom[level], _bloom[level - 1]);
    }

    private void Filter(ShaderProgram program, RenderTarget from, RenderTarget to)
    {
        to.Bind();
        Gl.BindTextureTo(ShaderProgram.PictureUnit, from.Texture);
        program.Use(new Vector4(from.Texel, 0, 0));
        gpu.Fill();
    }

    private void BuildFor(SceneSize size)
    {
        if (_builtFor != (Screen.Size, size, QualityProfile.Current))
            Rebuild(QualityProfile.Current, size);
    }

    private void Rebuild(QualityProfile profile, SceneSize size)
    {
        Builds++;
        _multisampled?.Dispose();
        _scene?.Dispose();
        _smoothed?.Dispose();
        _bloom.ForEach(level => level.Dispose());
        _bloom.Clear();
        _multisampled = _scene = _smoothed = null;
        _builtFor = (Screen.Size, size, profile);
        if (!profile.HasFinish && size.IsWindow)
            return;

        // Bloom feeds on colours brighter than white, which only a floating-point picture keeps. Without it, the
        // picture is the same kind as the rehearsal's pixel off screen.
        var (width, height, format) = (size.Width, size.Height, profile.HasBloom ? Gl.Rgba16F : Gl.Rgba8);
        if (profile.Samples > 1)
        {
            _multisampled = RenderTarget.Multisampled(width, height, format, profile.Samples);
            _scene = RenderTarget.ForColour(width, height, format);
        }
        else
        {
            _scene = RenderTarget.ForScene(width, height, format);
        }

        if (profile.HasFinish && !profile.HasBloom && profile.Samples <= 1 && !size.IsWindow)
            _smoothed = RenderTarget.ForColour(width, height, Gl.Rgba8);

        for (var level = 1; profile.HasBloom && level <= BloomLevels; level++)
            _bloom.Add(RenderTarget.ForColour(width >> level, height >> level, format));

        _isWarm = false;
    }
}
