namespace Kelmora.Engine;

/// <summary>The world is 32 x 18 units around the origin; art is drawn for 60 pixels a unit.</summary>
public static class Units
{
    public const float PixelsPerUnit = 60;

    public static Vector2 WorldSize => new(32, 18);

    public static float FromPixels(float pixels) => pixels / PixelsPerUnit;

    public static Vector2 FromPixels(float x, float y) => new Vector2(x, y) / PixelsPerUnit;
}
