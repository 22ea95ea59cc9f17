namespace Kelmora.Runtime.Game.Control.RestaurantStates;

/// <summary>The last ordinary rent has been collected: a hush falls.</summary>
public sealed class StartBossBattleState : RestaurantState
{
    public override void Enter() => AudioManager.TransitionToPause();

    public override void OnUpdate() => StateMachine.ChangeState<StartBossBattleWaitOldCustomersToLeave>();
}
