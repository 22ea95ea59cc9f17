namespace Kelmora.Runtime.Game.Run;

/// <summary>The stored mat.</summary>
public sealed class SushiMatSaveState
{
    public string[] ingredientsOnMat = [];
}
