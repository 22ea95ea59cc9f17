namespace Kelmora.Engine;

public sealed class Button : Control
{
    private Action? _listeners;

    /// <summary>The scene's own bindings, which <see cref="RemoveAllListeners"/> leaves alone.</summary>
    public event Action? Clicked;

    /// <summary>Adds an action from game code, called after the scene's bindings.</summary>
    public void AddListener(Action listener) => _listeners += listener;

    public void RemoveAllListeners() => _listeners = null;

    private protected override void Activate()
    {
        Clicked?.Invoke();
        _listeners?.Invoke();
    }
}
