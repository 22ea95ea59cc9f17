namespace Kelmora.Engine;

public sealed class Toggle : Control
{
    /// <summary>Raised when the value changes, by a click or from code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Changed?.Invoke(value);
        }
    }

    private protected override void Activate() => IsOn = !IsOn;
}
