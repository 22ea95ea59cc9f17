namespace Kelmora.Engine;

/// <summary>
/// Passes clicks to the nearest <see cref="IClickHandler"/> on or above it; without one it only blocks.
/// </summary>
public sealed class ClickArea : PointerTarget
{
    internal override void OnRelease(PointerButton button, bool isClick)
    {
        if (isClick)
            Object.FindInParents<IClickHandler>()?.OnClick(button);
    }
}
