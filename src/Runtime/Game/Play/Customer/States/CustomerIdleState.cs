namespace Kelmora.Runtime.Game.Play.Customer.States;

/// <summary>Waiting for food: watches the belt and the juice shelf, and loses patience.</summary>
public abstract class CustomerIdleState : CustomerState
{
    public override void Exit() => StopWobbling();

    public override void OnUpdate(bool canReducePatience)
    {
        Wobble(Customer.GetAdjustedDeltaTimeForAnimation(1));
        CheckIfLandlordNeedsToUpdateHisOrder();

        // Patience that ran out runs out here, a tick after it fell, whatever took it: a poop passing or the wait.
        // By then the day loop has seen it, and its register has paid a landlord whose rent was in hand.
        if (canReducePatience && HasRunOutOfPatience())
        {
            OnCustomerOutOfPatience();
            return;
        }

        if (!CheckFoodPickup() && !CheckIfAutomaticJuiceTake() && canReducePatience && !WaitsForHisRent)
            Customer.LoosePatiencePerFrame();
    }

    public override void OnClickPlate() => CollectPlates();

    public override void OnHurt() => HurtAnimation();

    public override bool OnGiveFoodDirectly(FoodServing serving)
    {
        if (!Customer.CustomerOrder.IsFoodInOrder(serving.Dish))
            return false;
        var dish = Customer.Restaurant.ConstructDishDirectly(serving);
        Customer.CustomerOrder.RemoveFromOrder(serving.Dish);
        EatDish(dish);
        return true;
    }

    public override void ForceCustomerLeave() => stateMachine.ChangeState<CustomerIsLeavingFedState>();

    /// <summary>The landlord wants all the money there is, and at least one helping.</summary>
    private void CheckIfLandlordNeedsToUpdateHisOrder()
    {
        if (!Customer.IsLandlord)
            return;
        var wanted = Math.Max(1, Customer.Restaurant.GetCountOfMoneyDishes());
        if (Customer.CustomerOrder.GetNumberOfFoods() == wanted)
            return;
        var money = new OrderEntry(Restaurant.MoneyDish, IsOrderedByTwitch: false);
        Customer.CustomerOrder.SetOrder([.. Enumerable.Repeat(money, wanted)]);
    }

    private bool CheckFoodPickup()
    {
        if (Customer.CanPickupServingFromBelt() is not { } dish)
            return false;
        Customer.PlaySwishSound();
        dish.Grabbed();
        EatDish(dish);
        return true;
    }

    private bool CheckIfAutomaticJuiceTake() =>
        Chance.Value < RunData.ActiveData.GetTakeDrinkAutomaticallyChance(Customer.Restaurant.CurrentSnapshot)
        && Customer.Juices.TakeJuice(Customer);

    private void EatDish(Dish dish)
    {
        Object.GetOrAddComponent<CustomerEatState>().Dish = dish;
        stateMachine.ChangeState<CustomerEatState>();
    }

    /// <summary>The landlord neither tires nor leaves while the rent rides towards him.</summary>
    private bool WaitsForHisRent => Customer.IsLandlord && Customer.Restaurant.IsMoneyDishOnBelt();

    private bool HasRunOutOfPatience() => Customer.PatienceUsedUp() && !WaitsForHisRent;

    private void OnCustomerOutOfPatience()
    {
        if (Customer.IsLandlord)
            stateMachine.ChangeState<CustomerDeadState>();
        else
            stateMachine.ChangeState<CustomerIsLeavingUnhappyState>();
    }
}
