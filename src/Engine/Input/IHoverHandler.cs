namespace Kelmora.Engine;

/// <summary>Hears the pointer enter and leave a <see cref="PointerTarget"/> on or below its object.</summary>
public interface IHoverHandler
{
    void OnPointerEnter();

    void OnPointerExit();
}
