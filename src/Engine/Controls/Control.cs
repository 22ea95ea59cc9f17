namespace Kelmora.Engine;

/// <summary>A button, toggle or text field. It has no look: a scene gives it one that reads its state.</summary>
public abstract class Control : PointerTarget
{
    /// <summary>The control that was pressed last, or none after a press elsewhere.</summary>
    public static Control? Selected => World.Current.Input.Selected is { IsRunning: true } control ? control : null;

    /// <summary>While off, the control still blocks clicks but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    public void Select() => World.Current.Input.Selected = this;

    internal sealed override void OnRelease(PointerButton button, bool isClick)
    {
        if (isClick && Interactable && button == PointerButton.Primary)
            Activate();
    }

    private protected virtual void Activate() { }
}
