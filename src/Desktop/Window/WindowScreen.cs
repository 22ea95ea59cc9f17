/*
 * Adapts the framework's window and graphics manager to what the game asks of a screen.
 * SetResolution and Capture only note a request; FinishFrame carries both out at the end of the
 * frame, the picture before the new mode, and then clears them. The size of the window is
 * remembered across a spell of full screen. Cursors are drawn from sprites at first use and kept
 * for the next time.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework.Graphics;
using Microsoft.Xna.Framework.Input;

namespace Kelmora.Desktop;

/// <summary>The window as the game sees it. Changes of size wait for the end of the frame that asks for them.</summary>
internal sealed class WindowScreen : IScreen
{
    private readonly Xna.Game _game;
    private readonly Xna.GraphicsDeviceManager _graphics;
    private readonly string _dataFolder;
    private readonly Dictionary<Sprite, MouseCursor> _cursors = [];
    /// <summary>
    /// The size to go back to from full screen, and the answer of Size while the window has no
    /// area.
    /// </summary>
    private Resolution _windowed;
    private bool _isModeChanged;
    private string? _capture;

    public WindowScreen(Xna.Game game, string dataFolder)
    {
        (_game, _dataFolder) = (game, dataFolder);
        // A desktop of 1920 by 1080 holds 120 steps of 16:9; 85% of them is 102, so the window
        // opens at 1632 by 918.
        _windowed = OpeningWindow.On(GraphicsAdapter.DefaultAdapter.CurrentDisplayMode);
        _graphics = new Xna.GraphicsDeviceManager(game)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            HardwareModeSwitch = false,
            PreferredDepthStencilFormat = DepthFormat.None,
            PreferredBackBufferWidth = _windowed.Width,
            PreferredBackBufferHeight = _windowed.Height,
        };
    }

    /// <summary>The size that the window is given when it opens, or after a change.</summary>
    public Resolution Planned => new(_graphics.PreferredBackBufferWidth, _graphics.PreferredBackBufferHeight);

    public Resolution Size => _game.Window.ClientBounds is { Width: > 0, Height: > 0 } area
        ? new Resolution(area.Width, area.Height)
        : _windowed;

    /// <summary>
    /// Appending the current mode keeps the list from being empty, and sorting by area puts the
    /// largest last, so IsFullScreen can take [^1].
    /// </summary>
    public IReadOnlyList<Resolution> Resolutions =>
    [
        .. GraphicsAdapter.DefaultAdapter.SupportedDisplayModes
            .Append(GraphicsAdapter.DefaultAdapter.CurrentDisplayMode)
            .Select(mode => new Resolution(mode.Width, mode.Height))
            .Distinct()
            .OrderBy(size => size.Width * size.Height),
    ];

    public bool IsFullScreen
    {
        get => _graphics.IsFullScreen;
        set => SetResolution(value ? Resolutions[^1] : _windowed, value);
    }

    public Sprite? Cursor
    {
        get;
        set
        {
            if (field != value)
                Mouse.SetCursor((field = value) is null ? MouseCursor.Arrow : CursorOf(value!));
        }
    }

    public void SetResolution(Resolution size, bool fullScreen)
    {
        // Must run before IsFullScreen changes below, and only on the way in: a second call in
        // full screen would store the desktop's size as the window's.
        if (fullScreen && !IsFullScreen)
            _windowed = Size;

        // Full screen is a borderless window, which is always as large as the desktop.
        var desktop = GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
        _graphics.PreferredBackBufferWidth = fullScreen ? desktop.Width : size.Width;
        _graphics.PreferredBackBufferHeight = fullScreen ? desktop.Height : size.Height;
        _graphics.IsFullScreen = fullScreen;
        _isModeChanged = true;
    }

    public void Capture(string fileName) => _capture = Path.Combine(_dataFolder, fileName);

    /// <summary>
    /// The shell hands the address to the player's own program; Dispose frees the process handle
    /// and leaves that program running.
    /// </summary>
    public void OpenUrl(string url) => Process.Start(new ProcessStartInfo(url) { UseShellExecute = true })?.Dispose();

    public void Quit() => _game.Exit();

    public void SetIcon(Sprite icon) => Sdl.SetIcon(_game.Window.Handle, Drawings.Rasterise(icon, 0.5f).Straight());

    /// <summary>Call after drawing and before presenting.</summary>
    public void FinishFrame()
    {
        // Saved first, because ApplyChanges can resize the back buffer and lose the frame just
        // drawn.
        if (_capture is { } path)
            SaveFrame(path);
        if (_isModeChanged)
            _graphics.ApplyChanges();
        (_capture, _isModeChanged) = (null, false);
    }

    private void SaveFrame(string path)
    {
        // The size comes from the device, since Planned may already hold one that is not applied
        // yet.
        var buffer = _game.GraphicsDevice.PresentationParameters;
        var frame = new Pixels(buffer.BackBufferWidth, buffer.BackBufferHeight);
        _game.GraphicsDevice.GetBackBufferData(frame.Bytes);
        try
        {
            frame.SaveOpaquePng(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The screenshot could not be saved: {failure.Message}");
        }
    }

    private MouseCursor CursorOf(Sprite sprite)
    {
        if (_cursors.TryGetValue(sprite, out var known))
            return known;
        var pixels = Drawings.Rasterise(sprite, 1).Straight();
        // The texture only carries the pixels into the cursor, so it is released here while the
        // cursor stays cached.
        using var texture = new Texture2D(_game.GraphicsDevice, pixels.Width, pixels.Height);
        texture.SetData(pixels.Bytes);
        return _cursors[sprite] = MouseCursor.FromTexture2D(texture, 0, 0);
    }
}
