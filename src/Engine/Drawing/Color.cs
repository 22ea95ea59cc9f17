/*
 * Holds a colour as four plain numbers, with helpers to build, blend and fade it. Nothing here
 * limits the channels to their range.
 */
namespace Kelmora.Engine;

/// <summary>Red, green, blue and opacity from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Red => new(1, 0, 0);

    public static Color Green => new(0, 1, 0);

    public static Color Blue => new(0, 0, 1);

    /// <summary>
    /// Its hidden colour is black, so halfway from here to White is a half-opaque grey, not a
    /// half-opaque white.
    /// </summary>
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color Lerp(Color from, Color to, float fraction) => LerpUnclamped(from, to, Maths.Clamp01(fraction));

    /// <summary>
    /// Fractions outside 0 to 1 overshoot: 1.5 on the way from 0 to 1 gives 1.5.
    /// </summary>
    public static Color LerpUnclamped(Color from, Color to, float fraction) => new(
        float.Lerp(from.R, to.R, fraction),
        float.Lerp(from.G, to.G, fraction),
        float.Lerp(from.B, to.B, fraction),
        float.Lerp(from.A, to.A, fraction));

    /// <summary>
    /// Opacity alone is scaled, because the other channels are not premultiplied by it.
    /// </summary>
    public Color Faded(float opacity) => this with { A = A * opacity };
}
