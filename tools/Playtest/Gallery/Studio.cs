using Kelmora.Desktop;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Kelmora.Playtest;

/// <summary>A 1920 x 1080 window with the real renderer, in which a <see cref="TestGame"/> can be drawn.</summary>
public class Studio : IDisposable
{
    protected const int Width = 1920;
    protected const int Height = 1080;

    private readonly Xna.Game _host = new();
    private readonly ChineseFont _font = ChineseFont.Find() ?? throw new PlayFailure("No Chinese font is installed.");

    public Studio()
    {
        _ = new Xna.GraphicsDeviceManager(_host)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredDepthStencilFormat = DepthFormat.None,
            PreferredBackBufferWidth = Width,
            PreferredBackBufferHeight = Height,
            SynchronizeWithVerticalRetrace = false,
        };
        _host.RunOneFrame();
        Painter = new ScenePainter(Device, _font);
    }

    /// <summary>Launch games with these, so that their text is measured in the real typeface.</summary>
    public GameOptions Options => new() { Typeface = _font };

    public GraphicsDevice Device => _host.GraphicsDevice;

    public ScenePainter Painter { get; }

    public void Dispose()
    {
        Painter.Dispose();
        _host.Dispose();
        _font.Dispose();
        GC.SuppressFinalize(this);
    }
}
