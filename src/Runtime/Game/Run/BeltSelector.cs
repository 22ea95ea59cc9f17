namespace Kelmora.Runtime.Game.Run;

/// <summary>Which of the two belts; stored by number.</summary>
public enum BeltSelector
{
    Serving = 0,
    Production = 1,
}
