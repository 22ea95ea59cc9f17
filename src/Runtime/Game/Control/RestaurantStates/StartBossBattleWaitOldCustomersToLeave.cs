namespace Kelmora.Runtime.Game.Control.RestaurantStates;

/// <summary>Sends the customers home one by one, and waits for the day's points to be counted.</summary>
public sealed class StartBossBattleWaitOldCustomersToLeave : RestaurantState
{
    public override void OnUpdate()
    {
        base.OnUpdate();
        Restaurant.OnUpdate();
        if (Restaurant.Customers is [var first, ..])
            first.TryForceCustomerToLeave();
        else if (!Restaurant.DayTimeHUD.IsCounting())
            StateMachine.ChangeState<StartBossBattleCountDownTimeState>();
    }

    public override void OnResume() => AudioManager.TransitionToPause();

    public override void Exit() => StartBoss();
}
