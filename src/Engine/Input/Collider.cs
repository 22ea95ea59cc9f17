namespace Kelmora.Engine;

/// <summary>
/// Makes a thing on the floor tappable: the nearest <see cref="ITapHandler"/> on or above it answers.
/// </summary>
public sealed class Collider : PointerTarget
{
    /// <summary>Raised after the handler, for sounds and flourishes that a scene adds.</summary>
    public event Action? Tapped;

    internal override void OnPress(PointerButton button)
    {
        if (button != PointerButton.Primary)
            return;
        Object.FindInParents<ITapHandler>()?.OnTap();
        Tapped?.Invoke();
    }

    internal override void OnRelease(PointerButton button, bool isClick)
    {
        if (button == PointerButton.Primary)
            Object.FindInParents<ITapHandler>()?.OnTapReleased();
    }
}
