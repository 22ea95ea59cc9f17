namespace Kelmora.Engine;

/// <summary>A component that is drawn. Drawing reads the scene and changes nothing.</summary>
public abstract class Graphic : Component
{
    /// <summary>The tint of a picture, or the colour of a text.</summary>
    public Color Color { get; set; } = Color.White;

    protected internal abstract void Draw(in Brush brush);
}
