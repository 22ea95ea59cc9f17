using Microsoft.Xna.Framework.Graphics;

namespace Kelmora.Desktop;

/// <summary>The size that the game's window opens at, before the player chooses another.</summary>
public static class OpeningWindow
{
    /// <summary>How much of the desktop the window covers at first.</summary>
    private const float DesktopShare = 0.85f;

    /// <summary>The largest 16:9 window that covers that share of the desktop.</summary>
    public static Resolution On(DisplayMode desktop)
    {
        var step = (int)(Math.Min(desktop.Width / 16, desktop.Height / 9) * DesktopShare);
        return new Resolution(16 * step, 9 * step);
    }
}
