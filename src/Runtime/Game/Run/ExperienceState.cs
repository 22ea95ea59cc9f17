namespace Kelmora.Runtime.Game.Run;

/// <summary>The stored experience and level; the live run changes the object it was loaded with.</summary>
public sealed class ExperienceState
{
    public float Xp;
    public int Level;
}
