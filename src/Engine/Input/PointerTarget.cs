namespace Kelmora.Engine;

/// <summary>Catches the pointer in the object's box and keeps it from whatever lies behind.</summary>
public abstract class PointerTarget : Component
{
    public bool IsHovered => World.Current.Input.Hovered == this;

    public bool IsPressed => World.Current.Input.Pressed == this;

    internal virtual void OnPress(PointerButton button) { }

    /// <param name="isClick">The pointer is still on this target and did not drag.</param>
    internal abstract void OnRelease(PointerButton button, bool isClick);
}
