using System.Diagnostics;

namespace Kelmora.Desktop;

/// <summary>The native window. It steps the thread's world once for every refresh of the display.</summary>
internal sealed class GameWindow : Xna.Game
{
    private const string Title = "Pindrel 品德乐食堂";

    /// <summary>Left to the display's own wait, where there is one, so that a refresh is never slept through.</summary>
    private static readonly TimeSpan RefreshMargin = TimeSpan.FromMilliseconds(1.5);

    private readonly ChineseFont _font;
    private readonly WindowInput _input;
    private readonly Stopwatch _sinceLastFrame = new();
    private ScenePainter? _painter;
    private Task<World>? _launching;
    private Action<World>? _prepare;

    public GameWindow(ChineseFont font, string dataFolder)
    {
        _font = font;
        _input = new WindowInput(Window);
        Screen = new WindowScreen(this, dataFolder);
        IsMouseVisible = true;
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        Window.AllowUserResizing = true;
    }

    public IInputSource Input => _input.Events;

    public WindowScreen Screen { get; }

    /// <summary>Opens the window, and runs the world that is being launched from its first frame on.</summary>
    /// <param name="prepare">Sets the world up before its first frame.</param>
    public void Run(Task<World> launching, Action<World>? prepare)
    {
        (_launching, _prepare) = (launching, prepare);
        Run();
    }

    protected override void Initialize()
    {
        base.Initialize();
        Window.Title = Title;
        _painter = new ScenePainter(GraphicsDevice, _font);
        if (_launching?.GetAwaiter().GetResult() is { } world)
        {
            world.Adopt();
            _prepare?.Invoke(world);
        }
        Screen.SetIcon(Sprite.Load("menu/icon"));
    }

    protected override void Draw(Xna.GameTime gameTime)
    {
        var seconds = (float)_sinceLastFrame.Elapsed.TotalSeconds;
        _sinceLastFrame.Restart();
        World.Current.Painter = Sdl.IsMinimised(Window.Handle) ? null : _painter;
        World.Current.Step(seconds);
        Screen.FinishFrame();
    }

    protected override void EndDraw()
    {
        base.EndDraw();

        // Software drivers and minimised windows do not wait for the display by themselves.
        var refresh = TimeSpan.FromSeconds(1.0 / Sdl.RefreshRate(Window.Handle));
        var spare = refresh - _sinceLastFrame.Elapsed - RefreshMargin;
        if (spare > TimeSpan.Zero)
            Thread.Sleep(spare);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _input.Dispose();
            _painter?.Dispose();
        }
        base.Dispose(disposing);
    }
}
