/*
 * Turns the window's text, key and native mouse events into InputEvents and pushes them on one
 * queue, from construction until Dispose removes the mouse watch.
 */
using Microsoft.Xna.Framework.Input;

namespace Kelmora.Desktop;

/// <summary>
/// Queues the window's input. The mouse is read as events, not polled, so that a tap on a touchpad that is over
/// within one frame still counts.
/// </summary>
internal sealed class WindowInput : IDisposable
{
    /// <summary>
    /// Native code holds only a function pointer, so this field keeps the delegate from being
    /// collected, and Dispose must pass the same one to remove it.
    /// </summary>
    private readonly Sdl.EventWatch _watch;
    private Keys? _heldKey;

    public WindowInput(Xna.GameWindow window)
    {
        window.TextInput += (_, typed) => Events.Push(new InputEvent.Type(typed.Character));
        window.KeyDown += (_, pressed) => Press(pressed.Key);
        window.KeyUp += (_, _) => _heldKey = null;
        Sdl.AddEventWatch(_watch = OnMouse, 0);
    }

    public QueuedInput Events { get; } = new();

    public void Dispose() => Sdl.DelEventWatch(_watch, 0);

    private void Press(Keys key)
    {
        // A key held down repeats its KeyDown; _heldKey lets only the first through, until a KeyUp
        // clears it.
        if (key != _heldKey && key is Keys.Escape or Keys.F12)
            Events.Push(new InputEvent.KeyDown(key == Keys.Escape ? Key.Escape : Key.F12));
        _heldKey = key;
    }

    private int OnMouse(nint userData, in Sdl.MouseEvent mouse)
    {
        var button = mouse.Button == Sdl.MouseEvent.LeftButton ? PointerButton.Primary : PointerButton.Secondary;
        // The move goes first, so that a press or release is taken at its own position. The wheel
        // is left out because WheelY shares its bytes with X.
        if (mouse.Type is Sdl.EventType.MouseMotion or Sdl.EventType.MouseDown or Sdl.EventType.MouseUp)
            Events.Push(new InputEvent.Move(new Vector2(mouse.X, mouse.Y)));
        if (mouse.Type == Sdl.EventType.MouseDown)
            Events.Push(new InputEvent.Press(button));
        else if (mouse.Type == Sdl.EventType.MouseUp)
            Events.Push(new InputEvent.Release(button));
        else if (mouse.Type == Sdl.EventType.MouseWheel)
            Events.Push(new InputEvent.Wheel(mouse.WheelY));
        return 0;
    }
}
