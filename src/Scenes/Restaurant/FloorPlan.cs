namespace Kelmora.Design;

/// <summary>The measures that the floor's pieces share with the backdrop, in design pixels from the top left.</summary>
public static class FloorPlan
{
    /// <summary>The counter's back edge, where the customers sit.</summary>
    public const float CounterY = 505;

    /// <summary>Where a boss stands while the battle lasts.</summary>
    public const float BossCornerX = 158;

    /// <summary>Far enough beyond either side that the widest figure is out of sight.</summary>
    public const float Wings = 200;

    /// <summary>
    /// Everywhere that the floor has something to tap, with room to spare: the plates on the counter, the poop on
    /// the belts and every station below them; the register where it drops, and beside it the pause button and the
    /// rent bar's video. A screen that opens over play keeps what decides out of it (x, y, width, height).
    /// </summary>
    private static readonly Rect[] ReachInPixels =
    [
        new(0, 430, ScreenWidth, ScreenHeight - 430),
        new(1640, 0, ScreenWidth - 1640, 500),
    ];

    /// <summary>Where a finger that serves the floor taps, in the world.</summary>
    public static Rect[] Reach => [.. ReachInPixels.Select(OnScreen)];

    /// <summary>A rectangle in design pixels from the top left, in the world.</summary>
    public static Rect OnScreen(Rect pixels) => Rect.Between(
        Px(pixels.X - ScreenWidth / 2, pixels.Max.Y - ScreenHeight / 2),
        Px(pixels.Max.X - ScreenWidth / 2, pixels.Y - ScreenHeight / 2));
}
