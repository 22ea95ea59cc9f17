namespace Kelmora.Design;

/// <summary>The sorting orders of whole scenes and overlays; each has a thousand orders to itself.</summary>
public static class Layers
{
    public const int World = 0;
    public const int Hud = 1000;
    public const int PopUps = 2000;
    public const int Tutorial = 3000;
    public const int Screens = 4000;
    public const int Dialogs = 5000;

    /// <summary>What the game tells the player above everything, without taking a tap.</summary>
    public const int Notices = 6000;
}
