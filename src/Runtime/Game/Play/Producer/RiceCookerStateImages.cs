namespace Kelmora.Runtime.Game.Play.Producer;

/// <summary>The rice cooker's three looks.</summary>
public sealed class RiceCookerStateImages
{
    public required Sprite closedSprite;
    public required Sprite openEmptySprite;
    public required Sprite openRiceSprite;
}
