using Kelmora.Desktop;
using Microsoft.Xna.Framework.Graphics;

namespace Kelmora.Playtest;

/// <summary>Takes pictures of a <see cref="TestGame"/>, at full size however small the display is.</summary>
public sealed class Photographer(string folder) : Studio
{
    /// <summary>Saves the game as it stands, and names every text that does not fit its box.</summary>
    public void Shoot(TestGame game, string name)
    {
        using var film = new RenderTarget2D(Device, Width, Height);
        Device.SetRenderTarget(film);
        game.World.Draw(Painter);
        Device.SetRenderTarget(null);
        var picture = new Pixels(Width, Height);
        film.GetData(picture.Bytes);
        picture.SaveOpaquePng(Path.Combine(folder, name + ".png"));
        Console.WriteLine(name);
        foreach (var label in World.FindAll<Label>().Where(label => !label.Layout.Fits))
            Console.WriteLine($"  does not fit: {label.Text}");
    }
}
