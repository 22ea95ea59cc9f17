/*
 * Saves the basic tutorial as completed before its last bubble is read, so that quitting there
 * does not repeat it; a tap then starts SpawnCustomersState.
 */
using Pointer = Kelmora.Runtime.Game.Control.TutorialInterface.Pointer;

namespace Kelmora.Runtime.Game.Control.RestaurantStates.Tutorial;

/// <summary>The basic tutorial's closing word.</summary>
public sealed class EncouragementState : TutorialState
{
    public override void Enter()
    {
        Profile.completedBasicTutorial = true;
        SaveGameManager.SaveGame();
        Say(Text("Tutorial_9"), Restaurant.Object, Pointer.Bottom, GoTo<SpawnCustomersState>);
    }
}
