namespace Kelmora.Engine;

/// <summary>Something that the player did. Events queue up, so a click shorter than a frame is not lost.</summary>
public abstract record InputEvent
{
    /// <param name="Pixel">From the screen's top left.</param>
    public sealed record Move(Vector2 Pixel) : InputEvent;

    public sealed record Press(PointerButton Button = PointerButton.Primary) : InputEvent;

    public sealed record Release(PointerButton Button = PointerButton.Primary) : InputEvent;

    /// <param name="Notches">Positive away from the player.</param>
    public sealed record Wheel(float Notches) : InputEvent;

    public sealed record KeyDown(Key Key) : InputEvent;

    /// <param name="Character">'\b' for backspace and '\r' for enter.</param>
    public sealed record Type(char Character) : InputEvent;
}
