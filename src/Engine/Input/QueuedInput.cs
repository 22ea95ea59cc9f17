namespace Kelmora.Engine;

/// <summary>Input that a window, a test or a bot pushes in.</summary>
public sealed class QueuedInput : IInputSource
{
    private readonly Queue<InputEvent> _events = new();

    public void Push(InputEvent input) => _events.Enqueue(input);

    /// <summary>Moves to a world point, presses and releases, all within the next frame.</summary>
    public void Tap(Vector2 point)
    {
        Push(new InputEvent.Move(Camera.WorldToScreen(point)));
        Push(new InputEvent.Press());
        Push(new InputEvent.Release());
    }

    public InputEvent? Take() => _events.TryDequeue(out var input) ? input : null;
}
