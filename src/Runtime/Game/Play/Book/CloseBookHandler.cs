using Kelmora.Runtime.Game.Control;

namespace Kelmora.Runtime.Game.Play.Book;

/// <summary>Closes the book on a click with any button.</summary>
public sealed class CloseBookHandler : Component, IClickHandler
{
    public void OnClick(PointerButton button) => World.Require<GameStateMachine>().RevertToLastState();
}
