namespace Kelmora.Engine;

/// <summary>Answers a press and release on a <see cref="ClickArea"/>.</summary>
public interface IClickHandler
{
    void OnClick(PointerButton button);
}
