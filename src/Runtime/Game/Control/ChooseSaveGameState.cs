namespace Kelmora.Runtime.Game.Control;

/// <summary>The three run slots.</summary>
public sealed class ChooseSaveGameState : ScreenState
{
    protected override Scenes Screen => Scenes.ChooseSaveGame;
}
