using Microsoft.Xna.Framework.Graphics;

namespace Kelmora.Desktop;

/// <summary>A quad of the frame, in pixels, waiting to be drawn.</summary>
/// <param name="Tint">Premultiplied.</param>
/// <param name="Seen">The part of the screen it can change: its bounds within the scissor.</param>
/// <param name="Hides">The part of the screen it covers with opaque pixels; or empty.</param>
/// <param name="Hidden">Whether something opaque in front of it covers all of it.</param>
/// <param name="Unfiltered">
/// Whether the nearest texel gives each pixel the colour that filtering would: the picture is shown at its own size on
/// whole pixels, or is one plain colour.
/// </param>
internal record struct FrameQuad(
    Texture2D Texture, Quad Corners, Quad Coordinates, Xna.Color Tint, Xna.Rectangle Scissor, Rect Seen, Rect Hides,
    bool Hidden = false, bool Unfiltered = false)
{
    public readonly bool Covers(in Rect area) =>
        area.X >= Hides.X && area.Y >= Hides.Y && area.Max.X <= Hides.Max.X && area.Max.Y <= Hides.Max.Y;
}
