namespace Kelmora.Runtime.Game.Run;

/// <summary>The stored juice shelf.</summary>
public sealed class JuicesSaveState
{
    public int readyJuices;
}
