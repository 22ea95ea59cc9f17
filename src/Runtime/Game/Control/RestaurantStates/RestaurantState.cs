namespace Kelmora.Runtime.Game.Control.RestaurantStates;

/// <summary>A state that runs on the restaurant floor: the autosave, and the checks that they share.</summary>
/// <remarks>A check that answers true has changed the state, and its caller must end its frame.</remarks>
public abstract class RestaurantState : GameState
{
    private readonly float _saveInterval = 10;
    private const float PoopTutorialDelay = 2;

    /// <summary>The landlord's patience below which the register pays by itself, if it can.</summary>
    private const float LastStraw = 0.05f;

    /// <summary>How far from the serving belt's ends a dish is sure to be in plain view.</summary>
    private const float BeltEndMargin = 0.1f;

    private double _lastTickTime;
    private double _lastSaveTime;

    public RunData RunData => RunData.ActiveData;

    public Restaurant Restaurant => World.Require<Restaurant>();

    protected BusinessDay Day => StateMachine.Day ?? throw new InvalidOperationException("No run is being played.");

    protected SaveGame Profile => SaveGameManager.ActiveSave;

    /// <summary>Today's landlord, as opposed to the plates of an earlier one.</summary>
    protected Customer? PresentLandlord
    {
        get
        {
            foreach (var customer in Restaurant.Customers)
            {
                if (customer.IsLandlord && customer.IsPresent())
                    return customer;
            }

            return null;
        }
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (Clock.RealTime - _lastSaveTime <= _saveInterval)
            return;
        _lastSaveTime = Clock.RealTime;
        if (RunData.IsBossActive())
            return;
        Log.Info("AutoSave Game");
        StateMachine.SaveRun();
    }

    protected bool CheckForLevelUp()
    {
        if (!RunData.Exp.ShouldLevelUp())
            return false;
        RunData.Exp.LevelUp();
        return ChangeIf<LoadChooseUpgradeState>(true);
    }

    protected bool CheckForDeadCustomer()
    {
        var anyDead = false;
        foreach (var customer in Restaurant.Customers)
            anyDead |= customer.IsDead();
        if (anyDead)
            StateMachine.ChangeState<LoadGameOverState>().Reason = RunLoss.LandlordOutOfPatience;
        return anyDead;
    }

    /// <summary>The first poop on the serving belt is explained a little later, if it is still there.</summary>
    protected bool CheckForPoopTutorial()
    {
        if (!Profile.completedPoopTutorial && Restaurant.HasPoopOnServingBelt())
        {
            Profile.completedPoopTutorial = true;
            SaveGameManager.SaveGame();
            Day.PoopTutorialTime = Clock.Time + PoopTutorialDelay;
            return true;
        }

        if (Day.PoopTutorialTime is not { } due || Clock.Time < due)
            return false;

        // The tutorial stops the belts, so it waits until the dish is where it can be tapped.
        var poop = Restaurant.GetPoopDish();
        if (poop is { Position01: < BeltEndMargin or > 1 - BeltEndMargin })
            return false;
        Day.PoopTutorialTime = null;
        return ChangeIf<ExplainPoopState>(poop is not null);
    }

    protected bool CheckSpawnLandlord<TState>() where TState : GameState, new() =>
        ChangeIf<TState>(!Restaurant.IsLandlordPresent() && (Restaurant.IsMoneyDishOnBelt() || RunData.IsDayOver()));

    protected void CheckDropPiggy()
    {
        if (RunData.CanPayRent())
            Restaurant.PiggyBank.DropPiggyTemporary();
    }

    /// <summary>
    /// A landlord about to lose his temper is paid at once, as if the register had been tapped. Called after the
    /// floor's tick: patience that ran out in it ends his visit only on his next tick, so that this sees it however
    /// far it fell.
    /// </summary>
    protected void AutoPrintMoneyIfConditionsMet()
    {
        if (!Day.IsRentPaid && PresentLandlord?.GetPatience() < LastStraw)
            Restaurant.PiggyBank.PressPiggy();
    }

    protected void MaybeSpawnCustomer()
    {
        if (Clock.Time <= _lastTickTime + RunData.GetCustomerSpawnTickRate())
            return;
        Restaurant.TrySpawnCustomer();
        _lastTickTime = Clock.Time;
    }

    protected void StartBoss() => RunData.StartBossFight();

    protected void StopBoss() => RunData.ResetBossIntensity();

    /// <summary>Changes state when the condition holds, and says whether it did.</summary>
    protected bool ChangeIf<TState>(bool condition) where TState : GameState, new()
    {
        if (condition)
            StateMachine.ChangeState<TState>();
        return condition;
    }
}
