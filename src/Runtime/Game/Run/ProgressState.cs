using System.Text.Json.Serialization;

namespace Kelmora.Runtime.Game.Run;

/// <summary>The stored books of a run, each of which it needs.</summary>
public sealed class ProgressState
{
    [JsonRequired]
    public float money;
    [JsonRequired]
    public float revenue;
    [JsonRequired]
    public int fedGoblins;
    [JsonRequired]
    public int lastRentPaid;
    [JsonRequired]
    public int rentsPaid;
    [JsonRequired]
    public float points;
}
