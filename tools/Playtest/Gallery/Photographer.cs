using Kelmora.Desktop;
using Microsoft.Xna.Framework.Graphics;

namespace Kelmora.Playtest;

/// <summary>Takes 1920 x 1080 pictures of a <see cref="TestGame"/> with the real renderer.</summary>
public sealed class Photographer : IDisposable
{
    private const int Width = 1920;
    private const int Height = 1080;

    private readonly string _folder;
    private readonly Microsoft.Xna.Framework.Game _host = new();
    private readonly ChineseFont _font = ChineseFont.Find() ?? throw new PlayFailure("No Chinese font is installed.");
    private readonly RenderTarget2D _film;

    public Photographer(string folder)
    {
        _folder = folder;
        _ = new Microsoft.Xna.Framework.GraphicsDeviceManager(_host) { GraphicsProfile = GraphicsProfile.HiDef };
        _host.RunOneFrame();
        _film = new RenderTarget2D(Device, Width, Height);
        Device.SetRenderTarget(_film);
        Painter = new ScenePainter(Device, _font);
    }

    /// <summary>Launch games with these, so that their text is measured in the real typeface.</summary>
    public GameOptions Options => new() { Typeface = _font };

    public GraphicsDevice Device => _host.GraphicsDevice;

    public ScenePainter Painter { get; }

    /// <summary>Saves the game as it stands, and names every text that does not fit its box.</summary>
    public void Shoot(TestGame game, string name)
    {
        game.World.Draw(Painter);
        var picture = new Pixels(Width, Height);
        _film.GetData(picture.Bytes);
        picture.SaveOpaquePng(Path.Combine(_folder, name + ".png"));
        Console.WriteLine(name);
        foreach (var label in World.FindAll<Label>().Where(label => !label.Layout.Fits))
            Console.WriteLine($"  does not fit: {label.Text}");
    }

    public void Dispose()
    {
        Painter.Dispose();
        _film.Dispose();
        _host.Dispose();
        _font.Dispose();
    }
}
