namespace Kelmora.Engine;

/// <summary>A size in pixels.</summary>
public readonly record struct Resolution(int Width, int Height)
{
    public float Aspect => (float)Width / Height;
}
