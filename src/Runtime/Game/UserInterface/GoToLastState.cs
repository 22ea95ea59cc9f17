using Kelmora.Runtime.Game.Control;

namespace Kelmora.Runtime.Game.UserInterface;

/// <summary>The way back from a screen that can be opened from more than one place.</summary>
public sealed class GoToLastState : Component
{
    public void GotLastState() => World.Require<GameStateMachine>().RevertToLastState();
}
