/*
 * Plays one meal from the dish that the waiting state hands over just before the change. Entering
 * records the serving as eaten, puts the dish on the plates and starts a routine that times the
 * bites. When it ends, open items send the customer back to waiting, and otherwise the customer
 * leaves, except a landlord while the boss is active.
 */
namespace Kelmora.Runtime.Game.Play.Customer.States;

/// <summary>Eating one dish, with three bites that rise in pitch.</summary>
public sealed class CustomerEatState : CustomerState
{
    private const float NomFrequency = 0.3f;
    private const int NomAmount = 3;
    private const float SmallestPitchStep = 0.2f;
    private const float LargestPitchStep = 0.4f;
    private const float ChewingSpeed = 10;

    /// <summary>Set before the state is entered.</summary>
    public Dish Dish { get; set; } = null!;

    public override void Enter()
    {
        Customer.SetEatSprite();
        Customer.EatenServings.Add(Dish.Serving);
        Customer.PlateStack.GrabFood(Dish);
        StartRoutine(Eat());
    }

    public override void Exit()
    {
        StopWobbling();
        Customer.SetIdleSprite(IsAngry);
    }

    public override void OnUpdate(bool canReducePatience) =>
        Wobble(Customer.GetAdjustedDeltaTimeForAnimation(ChewingSpeed));

    public override void OnHurt() => HurtAnimation();

    private IEnumerable<Wait> Eat()
    {
        var seconds = Customer.GetAdjustedAnimationTime(Customer.EatingTime);
        // A 3-second meal has bites 0.3 apart and 2.1 seconds left over; a 0.6-second meal has
        // them 0.2 apart and nothing left, so the last wait does not go negative.
        var spacing = MathF.Min(seconds / NomAmount, NomFrequency);
        for (var nom = 1; nom <= NomAmount; nom++)
        {
            yield return Wait.Seconds(spacing);
            // The step is drawn anew for each bite, giving pitches of 1.2 to 1.4, 1.4 to 1.8 and
            // 1.6 to 2.2.
            Customer.PlayEatingSound(1 + nom * Chance.Range(SmallestPitchStep, LargestPitchStep));
        }
        yield return Wait.Seconds(seconds - NomAmount * spacing);
        // Comes before the state check, so the dish is cleared even when the customer has changed
        // state during the meal.
        Customer.PlateStack.FinishFood(Customer.EatPlate());

        if (!IsCurrent)
            yield break;
        // After the boss battle the landlord chews on: the ending needs him in his seat.
        if (Customer.CustomerOrder.HasOpenItems())
            stateMachine.ChangeState<CustomerChooseIdleState>();
        else if (!(Customer.IsLandlord && RunData.ActiveData.IsBossActive()))
            stateMachine.ChangeState<CustomerIsLeavingFedState>();
    }
}
