namespace Kelmora.Runtime.Game.Run;

/// <summary>The stored books of a run.</summary>
public sealed class ProgressState
{
    public float money;
    public float revenue;
    public int fedGoblins;
    public int lastRentPaid;
    public int rentsPaid;
    public float points;
}
