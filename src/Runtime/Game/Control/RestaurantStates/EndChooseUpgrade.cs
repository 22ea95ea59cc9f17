/*
 * Unloads the augment screen while game time stands still, and gives back taps and music before
 * returning to the last major state, such as LandlordWaitingState or BossBattleState.
 */
namespace Kelmora.Runtime.Game.Control.RestaurantStates;

/// <summary>Puts the augment screen away and returns to play.</summary>
public sealed class EndChooseUpgrade : RestaurantState
{
    public override float TimeScale => 0;

    public override void Enter() => StartRoutine(UnloadChooseUpgrade());

    private IEnumerable<Wait> UnloadChooseUpgrade()
    {
        yield return Unload(Scenes.UpgradeSelection);
        Restaurant.EnableAllInteraction();
        AudioManager.TransitionToNormal();
        StateMachine.RevertToLastMajorState();
    }
}
