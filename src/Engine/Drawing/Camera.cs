namespace Kelmora.Engine;

/// <summary>Decides which part of the screen shows the world; the rest is black bars.</summary>
public sealed class Camera : Component
{
    public static Camera? Main => World.Find<Camera>();

    /// <summary>As a fraction of the screen.</summary>
    public Rect Viewport { get; set; } = Rect.Unit;

    internal static Rect MainViewport => Main?.Viewport ?? Rect.Unit;

    /// <summary>The world point under a pixel, counted from the screen's top left.</summary>
    public static Vector2 ScreenToWorld(Vector2 pixel)
    {
        var fraction = new Vector2(pixel.X / ScreenSize.X, 1 - pixel.Y / ScreenSize.Y);
        return Rect.Centred(Units.WorldSize).At((fraction - MainViewport.Min) / MainViewport.Size);
    }

    public static Vector2 WorldToScreen(Vector2 point)
    {
        var fraction = MainViewport.At(point / Units.WorldSize + new Vector2(0.5f));
        return new Vector2(fraction.X, 1 - fraction.Y) * ScreenSize;
    }

    private static Vector2 ScreenSize
    {
        get
        {
            var size = World.Current.Platform.Screen.Size;
            return new(size.Width, size.Height);
        }
    }
}
