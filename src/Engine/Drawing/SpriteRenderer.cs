namespace Kelmora.Engine;

/// <summary>Shows a picture at its own size, with its pivot on the object.</summary>
public sealed class SpriteRenderer : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Adds its light to what is behind instead of covering it.</summary>
    public bool Glows { get; set; }

    protected internal override void Draw(in Brush brush)
    {
        if (Sprite is { } sprite)
            brush.Picture(sprite, Quad.Of(sprite.Bounds), Quad.Of(Rect.Unit), Color, glows: Glows);
    }
}
