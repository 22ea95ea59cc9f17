using System.Text.Json.Serialization;

namespace Kelmora.Runtime.Game.Run;

/// <summary>The stored experience and level; the live run changes the object it was loaded with.</summary>
public sealed class ExperienceState
{
    [JsonRequired]
    public float Xp;
    [JsonRequired]
    public int Level;
}
