namespace Kelmora.Runtime.Game.Control.RestaurantStates;

/// <summary>The landlord is in: trade goes on until he has eaten the rent and left, or run out of patience.</summary>
public sealed class LandlordWaitingState : RestaurantState
{
    public override bool IsMajorState => true;

    public override void OnUpdate()
    {
        base.OnUpdate();

        // Asked for every frame: a continued run starts with the register up, and one that prints ignores drops.
        if (!Day.IsRentPaid)
            Restaurant.PiggyBank.DropPiggyPermanently();
        if (CheckForLandLordTutorial() || CheckForPoopTutorial() || CheckForDeadCustomer())
            return;
        if (!LandlordIsStillHere())
        {
            FinishDay();
            return;
        }

        Restaurant.OnUpdate();
        AutoPrintMoneyIfConditionsMet();
        if (!CheckForLevelUp() && !RunData.IsBossActive())
            MaybeSpawnCustomer();
    }

    public override void OnPressPause() => StateMachine.ChangeState<PauseMenuState>();

    private bool LandlordIsStillHere() => Restaurant.IsLandlordPresent();

    private bool CheckForLandLordTutorial() =>
        ChangeIf<ExplainLandlordState>(!Profile.completedLandlordTutorial && LandlordIsStillHere() && CanBeTaught());

    /// <summary>
    /// The lesson stops the floor until the rent is paid: short of a later rent, the day goes on without it, until
    /// the money is there or the landlord's patience is not.
    /// </summary>
    private bool CanBeTaught() => Day.IsRentPaid || RunData.IsFirstRentDue() || RunData.CanPayRent();

    private void FinishDay()
    {
        Restaurant.DayTimeHUD.CountDownTimeLeft();
        Day.TurnOver();
        if (ChangeIf<StartBossBattleState>(RunData.IsBossDue()))
            return;
        RunData.StartNormalDay();
        StateMachine.ChangeState<SpawnCustomersState>();
    }
}
