namespace KerbRush.Desktop;

/// <summary>Takes the scene from off screen to the window, adding smooth edges, bloom and speed blur.</summary>
internal sealed unsafe class Finisher(Gpu gpu)
{
    private const int BloomLevels = 5;

    private readonly ShaderProgram _smoothing = new("fill.vert", "finish.frag", "SMOOTH_EDGES");
    private readonly ShaderProgram _smearing = new("fill.vert", "finish.frag", "SMOOTH_EDGES", "SPEED_BLUR");
    private readonly ShaderProgram _plain = new("fill.vert", "finish.frag");
    private readonly ShaderProgram _rich = new("fill.vert", "finish.frag", "BLOOM");
    private readonly ShaderProgram _pickBright = new("fill.vert", "bloom.frag", "PICK_BRIGHT");
    private readonly ShaderProgram _spread = new("fill.vert", "bloom.frag");

    private readonly List<RenderTarget> _bloom = [];
    private (Vector2 Size, QualityProfile? Profile) _builtFor;
    private RenderTarget? _multisampled;
    private RenderTarget? _scene;
    private bool _isWarm;

    /// <summary>Binds what the scene should be drawn into: the window itself when there is nothing to add.</summary>
    /// <param name="showLastFrame">Called before anything is drawn into the window.</param>
    public void Begin(Action showLastFrame)
    {
        if (_builtFor != (Screen.Size, QualityProfile.Current))
            Rebuild(QualityProfile.Current);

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

    /// <inheritdoc cref="Begin"/>
    public void End(float speedBlur, Action showLastFrame)
    {
        if (_scene is null)
            return;

        _multisampled?.CopyTo(_scene);
        if (_bloom.Count > 0)
            DrawBloom(_scene);

        showLastFrame();

        // A software driver builds a program's machine code the first time that it draws with it. Drawing
        // with the other program once, under the real picture, keeps the first boost from taking a long frame.
        if (!_isWarm)
        {
            Finish(ProgramFor(speedBlur > 0 ? 0 : 1), _scene, speedBlur);
            _isWarm = true;
        }

        Finish(ProgramFor(speedBlur), _scene, speedBlur);
    }

    private ShaderProgram ProgramFor(float speedBlur) =>
        _bloom.Count > 0 ? _rich
        : _multisampled is not null ? _plain
        : speedBlur > 0 ? _smearing
        : _smoothing;

    private void Finish(ShaderProgram program, RenderTarget scene, float speedBlur)
    {
        RenderTarget.BindWindow();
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

        Gl.BindTextureTo(ShaderProgram.SecondPictureUnit, _bloom[0].Texture);
    }

    private void Filter(ShaderProgram program, RenderTarget from, RenderTarget to)
    {
        to.Bind();
        Gl.BindTextureTo(ShaderProgram.PictureUnit, from.Texture);
        program.Use(new Vector4(from.Texel, 0, 0));
        gpu.Fill();
    }

    private void Rebuild(QualityProfile profile)
    {
        _multisampled?.Dispose();
        _scene?.Dispose();
        _bloom.ForEach(level => level.Dispose());
        _bloom.Clear();
        _multisampled = _scene = null;
        _builtFor = (Screen.Size, profile);
        if (!profile.HasFinish)
            return;

        // Bloom feeds on colours brighter than white, which only a floating-point picture keeps.
        var (width, height, format) = (Screen.Width, Screen.Height, profile.HasBloom ? Gl.Rgba16F : Gl.Rgba8);
        if (profile.Samples > 1)
        {
            _multisampled = RenderTarget.Multisampled(width, height, format, profile.Samples);
            _scene = RenderTarget.ForColour(width, height, format);
        }
        else
        {
            _scene = RenderTarget.ForScene(width, height, format);
        }

        for (var level = 1; profile.HasBloom && level <= BloomLevels; level++)
            _bloom.Add(RenderTarget.ForColour(width >> level, height >> level, format));

        _isWarm = false;
    }
}
