namespace Kelmora.Runtime.Game.Control.RestaurantStates;

/// <summary>Counts the run's points into boss time. Leaving it writes the run's last save.</summary>
public sealed class StartBossBattleCountDownTimeState : RestaurantState
{
    public override float TimeScale => 0;

    public override void Enter()
    {
        Restaurant.DisableAllInteraction();

        // The display reads the points before the conversion clears them.
        Restaurant.DayTimeHUD.CountUpBossTime();
        RunData.ConvertPointsToBossTime();
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        ChangeIf<StartBossBattleAppearBossVisuals>(!Restaurant.DayTimeHUD.IsCounting());
    }

    public override void Exit() => StateMachine.SaveRun();
}
