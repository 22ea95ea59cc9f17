using Kelmora.Desktop;
using Microsoft.Xna.Framework.Graphics;

namespace Kelmora.Playtest;

/// <summary>Takes pictures of a <see cref="TestGame"/>, at full size however small the display is.</summary>
/// <param name="small">Draws for a 1280 x 720 window instead, to see what shrinks too far.</param>
public sealed class Photographer(string folder, bool small = false) : Studio
{
    private const int SmallWidth = 1280;
    private const int SmallHeight = 720;

    /// <summary>Saves the game as it stands, and names every text that does not fit its box.</summary>
    public void Shoot(TestGame game, string name)
    {
        var (width, height) = small ? (SmallWidth, SmallHeight) : (Width, Height);
        using var film = new RenderTarget2D(Device, width, height);
        Device.SetRenderTarget(film);
        game.World.Draw(Painter);
        Device.SetRenderTarget(null);
        var picture = new Pixels(width, height);
        film.GetData(picture.Bytes);
        picture.SaveOpaquePng(Path.Combine(folder, name + ".png"));
        Console.WriteLine(name);
        foreach (var label in World.FindAll<Label>().Where(label => !label.Layout.Fits))
            Console.WriteLine($"  does not fit: {label.Text}");
    }
}
