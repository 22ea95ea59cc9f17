using Kelmora.Runtime.Util.Serialized;

namespace Kelmora.Runtime.Game.UserInterface;

/// <summary>A whole number that two buttons move in steps.</summary>
public sealed class Slider : Component
{
    public required Button left;
    public required Button right;
    public required Image fill;

    private MinMax _range;
    private int _current;
    private int _step;
    private Action<int, MinMax>? _onValueChanged;

    /// <param name="current">The starting value, as a fraction of the range.</param>
    /// <param name="onValueChanged">Hears every click, also one at the end of the range.</param>
    public void Setup(int min, int max, float current, int step, Action<int, MinMax>? onValueChanged)
    {
        _range = new MinMax(min, max);
        (_step, _current, _onValueChanged) = (step, _range.GetLerp(current), onValueChanged);
        left.RemoveAllListeners();
        left.AddListener(OnLeftClick);
        right.RemoveAllListeners();
        right.AddListener(OnRightClick);
        UpdateVisual();
    }

    public void OnLeftClick() => MoveBy(-_step);

    public void OnRightClick() => MoveBy(_step);

    private void MoveBy(int distance)
    {
        _current = Math.Clamp(_current + distance, _range.min, _range.max);
        NotifyOfChangedValue();
    }

    private void NotifyOfChangedValue()
    {
        UpdateVisual();
        _onValueChanged?.Invoke(_current, _range);
    }

    private void UpdateVisual() => fill.FillAmount = _range.GetFraction(_current);
}
