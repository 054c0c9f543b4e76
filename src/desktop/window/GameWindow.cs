using System.Diagnostics;
using Raylib_cs;

namespace KerbRush.Desktop;

/// <summary>The game's window: it shows the host's frames and hands it the keys, the mouse and its own state.</summary>
public sealed unsafe class GameWindow : IDisplay, IDisposable
{
    private const int SmallestWidth = WindowSettings.SmallestWidth;
    private const int SmallestHeight = WindowSettings.SmallestHeight;

    /// <summary>The widest and tallest framebuffer that common drivers draw; the display refuses far less.</summary>
    private const int LargestSide = 16384;
    private const int MinimisedFrameRate = 10;
    private const int HighestFrameRate = 240;
    private const int EmptyFramesMeasured = 601;

    /// <summary>
    /// In how many frames a new scene is rehearsed while the UI still covers it, each with its share of the scene: the
    /// frames under a loading cover are short, and the first one that shows the scene then has little left to build.
    /// </summary>
    private const int Rehearsals = 6;

    private readonly Gpu _gpu = new();
    private readonly InputFeed _input = new();
    private readonly MemoryWatch _memory = new();
    private readonly FrameClock _frames = new();
    private readonly ScenePainter _scene;
    private readonly CanvasPainter _canvases;
    private readonly WindowShape? _shape;
    // Made once, as naming the method where it is passed would make a new delegate every frame.
    private readonly Action _showFinishedFrame;
    private Camera? _lastCamera;
    private int _nextShare = Rehearsals;
    private bool _hasFrameToShow;
    private bool _isOldSceneToCollect;
    private bool _drewScene;

    private GameWindow(WindowShape? shape)
    {
        _shape = shape;
        _showFinishedFrame = ShowFinishedFrame;
        _scene = new ScenePainter(_gpu);
        _canvases = new CanvasPainter(_gpu);
        Gl.Disable(Gl.Dither);
        ReadSize();
    }

    /// <summary>The draw calls of the last frame.</summary>
    public int DrawCalls => _gpu.DrawCalls;

    /// <summary>The triangles of the last frame.</summary>
    public int Triangles => _gpu.Triangles;

    /// <summary>The meshes and textures that the graphics card holds.</summary>
    public int GpuResources => _gpu.Resources;

    /// <summary>Opens a window of exactly this size, as a script wants it.</summary>
    /// <exception cref="LaunchException">There is no display, it cannot draw with OpenGL 3.3, or too large a size.</exception>
    public static GameWindow Open(int width = Screen.DefaultWidth, int height = Screen.DefaultHeight)
    {
        // The display would answer with an error of many lines, and end the process.
        if (width is <= 0 or > LargestSide || height is <= 0 or > LargestSide)
            throw new LaunchException($"A window of {width}×{height} cannot be opened: a side is 1 to {LargestSide}.");

        WindowOpener.Open(width, height);
        return Prepare(width, height, shape: null);
    }

    /// <summary>Opens the window as it was left, within the screen that it is on.</summary>
    /// <param name="dataFolder">Where its size and its full-screen choice are kept.</param>
    /// <exception cref="LaunchException">There is no display, or it cannot draw with OpenGL 3.3.</exception>
    public static GameWindow OpenAsLeft(string dataFolder)
    {
        var shape = new WindowShape(Path.Combine(dataFolder, WindowSettings.FileName));
        WindowOpener.Open(shape.Settings.Width, shape.Settings.Height, isHidden: true);
        shape.Show();
        return Prepare(WindowSettings.SmallestWidth, WindowSettings.SmallestHeight, shape);
    }

    /// <summary>Runs frames by the real clock until the window is closed or the game asks to quit.</summary>
    public void Run(Runtime runtime)
    {
        Raylib.SetWindowState(ConfigFlags.VSyncHint);
        var lastFrame = Stopwatch.GetTimestamp();
        while (!App.IsQuitRequested)
        {
            var frameStart = Stopwatch.GetTimestamp();
            ReadInput();
            _memory.Check();
            runtime.Tick(Stopwatch.GetElapsedTime(lastFrame, frameStart).TotalSeconds);
            lastFrame = frameStart;
            _frames.Waited(WaitOutFrame(frameStart));
        }
    }

    /// <summary>Takes in the window's events. Call it before every frame.</summary>
    /// <param name="feedsGame">False when a script plays: then only resizing and closing count.</param>
    public void ReadInput(bool feedsGame = true)
    {
        var wasClicked = OperatingSystem.IsLinux() && XDisplay.HasClickWaiting();
        Raylib.PollInputEvents();
        ReadSize();

        if (Raylib.WindowShouldClose())
            App.Quit();

        if (!feedsGame)
            return;

        _input.Feed(wasClicked);
        _shape?.Follow(_input.IsFullScreenToggled);
    }

    public void Draw()
    {
        if (App.IsWindowMinimised)
            return;

        if (_isOldSceneToCollect)
            CollectOldScene();

        // The scale follows the frames that drew the scene: the UI's alone do not change with it.
        if (_frames.Lap() is { } lastMs && _drewScene)
            SceneScale.Window.Feed(lastMs, QualityProfile.Current.SmallestScale);

        if (Camera.Main == _lastCamera)
            Paint(SceneScale.Window.Value);
        else
            PaintNewScene();
    }

    public Texture Capture()
    {
        Paint(SceneScale.ForCapture);
        var picture = new Texture(Screen.Width, Screen.Height);
        var rowBytes = picture.Width * 4;
        var upsideDown = new byte[picture.Pixels.Length];
        fixed (byte* pixels = upsideDown)
            Gl.ReadPixels(0, 0, picture.Width, picture.Height, Gl.Rgba, Gl.UnsignedByte, pixels);

        for (var row = 0; row < picture.Height; row++)
            Array.Copy(upsideDown, (picture.Height - 1 - row) * rowBytes, picture.Pixels, row * rowBytes, rowBytes);

        for (var alpha = 3; alpha < picture.Pixels.Length; alpha += 4)
            picture.Pixels[alpha] = byte.MaxValue;

        return picture;
    }

    /// <summary>The median milliseconds that it takes to show a cleared frame: the yardstick for a real one.</summary>
    public double MeasureEmptyFrame()
    {
        var times = new double[EmptyFramesMeasured];
        ShowFinishedFrame();
        for (var frame = 0; frame < times.Length; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            Clear();
            Raylib.SwapScreenBuffer();
            Gl.Finish();
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(times);
        return times[times.Length / 2];
    }

    public void Dispose()
    {
        _shape?.Save();
        Raylib.CloseWindow();
    }

    private static GameWindow Prepare(int width, int height, WindowShape? shape)
    {
        Raylib.SetWindowMinSize(Math.Min(width, SmallestWidth), Math.Min(height, SmallestHeight));
        Raylib.SetExitKey(KeyboardKey.Null);
        Gl.Load();
        return new GameWindow(shape);
    }

    private static void ReadSize() => Screen.Resize(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    private static void Clear()
    {
        RenderTarget.BindWindow();
        Gl.DepthMask(1);
        Gl.ClearColor(0, 0, 0, 1);
        Gl.Clear(Gl.ColourBuffer | Gl.DepthBuffer);
    }

    /// <returns>The milliseconds waited.</returns>
    private static double WaitOutFrame(long frameStart)
    {
        var rate = App.IsWindowMinimised ? MinimisedFrameRate
            : App.TargetFrameRate > 0 ? App.TargetFrameRate
            : HighestFrameRate;

        var secondsLeft = 1.0 / rate - Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
        if (secondsLeft <= 0)
            return 0;

        Raylib.WaitTime(secondsLeft);
        return secondsLeft * 1000;
    }

    /// <summary>A new camera means a new scene: its first picture goes out now, and the old one's memory soon.</summary>
    private void PaintNewScene()
    {
        _lastCamera = Camera.Main;

        // The frame that brings a scene in is long already: its rehearsals start with the next.
        _nextShare = -1;
        SceneScale.Window.BeginScene();
        _gpu.Sweep();
        Paint(SceneScale.Window.Value);
        _gpu.Sweep();
        _isOldSceneToCollect = true;
    }

    /// <summary>
    /// Gives back the memory that the old scene took, a frame after the new one came in: the frame that builds a
    /// scene and draws it first is long already, and a full collection in it would make it half as long again.
    /// </summary>
    private void CollectOldScene()
    {
        _isOldSceneToCollect = false;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    // The driver finishes a frame on threads of its own. While it does, this works out the next one and hands it the
    // scene, and only shows the last when the window's own picture is needed: a software driver would otherwise
    // leave its threads idle while the game thinks.
    /// <param name="scale">How long a side of the 3D picture is drawn against the window's.</param>
    private void Paint(float scale)
    {
        var canvases = Ui.Collect();
        var camera = Ui.CoversScreen ? null : Camera.Main;
        var size = SceneSize.For(scale);
        _drewScene = false;
        if (camera is not null)
            _scene.Prepare(camera, size);

        _gpu.BeginFrame();
        _canvases.Prepare(canvases);
        if (camera is not null)
        {
            // A picture kept from the last frame costs too little to judge the scale by.
            _drewScene = _scene.Draw(_showFinishedFrame, canvases.SolidAreas);
            _nextShare = Rehearsals;
        }
        else if (Camera.Main is { } covered && _nextShare < Rehearsals)
        {
            Rehearse(covered, size);
        }

        ShowFinishedFrame();
        if (camera is null)
            Clear();

        _canvases.Draw(canvases);
        Gl.Flush();
        _hasFrameToShow = true;
    }

    private void Rehearse(Camera covered, SceneSize size)
    {
        if (_nextShare >= 0)
            _scene.Rehearse(covered, new Share(_nextShare, Rehearsals), size, _showFinishedFrame);

        _nextShare++;
    }

    private void ShowFinishedFrame()
    {
        if (!_hasFrameToShow)
            return;

        Raylib.SwapScreenBuffer();
        _hasFrameToShow = false;
    }
}
