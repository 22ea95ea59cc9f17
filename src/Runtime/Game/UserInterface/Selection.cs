/*
 * Steps through a list of texts and reports each press to the callback given to Setup. The index
 * stops at both ends instead of wrapping, and the label is rewritten from it every frame. Until
 * Setup supplies options, presses and frames do nothing.
 */
namespace Kelmora.Runtime.Game.UserInterface;

/// <summary>One of several texts, picked with a left and a right button.</summary>
public sealed class Selection : Component
{
    public required Button left;
    public required Button right;
    public required Label label;

    private List<string> _options = [];
    private int _current;
    private Action<string, int>? _onSelectionChanged;

    /// <param name="initialSelection">The first option stands in when this is not among them.</param>
    public void Setup(List<string> options, string initialSelection, Action<string, int> onSelectionChanged)
    {
        (_options, _onSelectionChanged) = (options, onSelectionChanged);
        // IndexOf gives -1 for an unknown text, which Max turns into 0.
        _current = Math.Max(0, options.IndexOf(initialSelection));
        left.RemoveAllListeners();
        left.AddListener(Previous);
        right.RemoveAllListeners();
        right.AddListener(Next);
    }

    public void Next() => MoveBy(1);

    public void Previous() => MoveBy(-1);

    public string GetCurrentSelection() => _options[_current];

    protected override void OnFrame()
    {
        if (_options.Count > 0)
            label.Text = GetCurrentSelection();
    }

    private void MoveBy(int distance)
    {
        // With no options the upper bound would be -1, and Clamp throws when it lies below the
        // lower.
        if (_options.Count == 0)
            return;
        _current = Math.Clamp(_current + distance, 0, _options.Count - 1);
        _onSelectionChanged?.Invoke(GetCurrentSelection(), _current);
    }
}
