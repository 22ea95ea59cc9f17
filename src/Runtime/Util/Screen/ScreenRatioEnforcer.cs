namespace Kelmora.Runtime.Util;

/// <summary>Once, at its start, sets the largest 16:9 resolution that fits the screen.</summary>
public sealed class ScreenRatioEnforcer : Component
{
    protected override void OnStart()
    {
        var screen = World.Current.Platform.Screen;
        var (width, height) = screen.Size;
        var fitted = new Resolution(Math.Min(width, height * 16 / 9), Math.Min(height, width * 9 / 16));
        screen.SetResolution(fitted, screen.IsFullScreen);
    }
}
