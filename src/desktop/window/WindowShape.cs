using Raylib_cs;

namespace KerbRush.Desktop;

/// <summary>
/// Fits the window inside the screen that it opens on, turns full screen on and off with F11 or Alt+Enter, and keeps
/// both its size and that choice for the next launch.
/// </summary>
internal sealed class WindowShape(string settingsPath)
{
    private readonly WindowSettings _kept = WindowSettings.Load(settingsPath);

    // The size that it has when it does not fill the screen.
    private int _width;
    private int _height;

    /// <summary>The size to open the window at, before the screen can be asked about.</summary>
    public WindowSettings Settings => _kept;

    private static bool IsFullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>Sizes and places the hidden window that has just been opened, and then shows it.</summary>
    public void Show()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var (screenWidth, screenHeight) = (Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var corner = Raylib.GetMonitorPosition(monitor);

        // A screen that cannot be measured, as under some window systems, is taken to fit the window.
        var (width, height) = screenWidth > 0 && screenHeight > 0
            ? _kept.FitInside(screenWidth, screenHeight)
            : (_kept.Width, _kept.Height);

        Raylib.SetWindowSize(width, height);
        if (screenWidth > 0 && screenHeight > 0)
        {
            Raylib.SetWindowPosition(
                (int)corner.X + (screenWidth - width) / 2, (int)corner.Y + (screenHeight - height) / 2);
        }

        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        (_width, _height) = (width, height);
        if (_kept.IsFullScreen)
            Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>Call it once a frame, after the window's events have been taken in.</summary>
    /// <param name="isToggleAsked">F11 or Alt+Enter was pressed since the last frame.</param>
    public void Follow(bool isToggleAsked)
    {
        if (!IsFullScreen)
            (_width, _height) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

        if (!isToggleAsked)
            return;

        Raylib.ToggleBorderlessWindowed();
        Save();
    }

    public void Save() => new WindowSettings(_width, _height, IsFullScreen).Save(settingsPath);
}
