namespace Kelmora.Engine;

/// <summary>The state of the mouse and the keys in this frame.</summary>
public static class Input
{
    /// <summary>Where the mouse points, in the world.</summary>
    public static Vector2 Pointer => Router.Pointer;

    /// <summary>The primary button is down.</summary>
    public static bool IsHeld => Router.IsHeld;

    /// <summary>The primary button went down in this frame.</summary>
    public static bool WasPressed => Router.WasPressed;

    private static InputRouter Router => World.Current.Input;

    /// <summary>The key went down in this frame.</summary>
    public static bool WasKeyPressed(Key key) => Router.Keys.Contains(key);

    /// <summary>What a tap at a world point would reach.</summary>
    public static PointerTarget? TargetAt(Vector2 point) => Router.TargetAt(point);
}
