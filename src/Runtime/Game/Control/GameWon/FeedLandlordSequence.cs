namespace Kelmora.Runtime.Game.Control.GameWon;

/// <summary>The landlord's last visit: paid, he is fed every rent until he bursts; unpaid, the run is lost.</summary>
public sealed class FeedLandlordSequence : RestaurantState
{
    private const int LandlordSeat = 2;
    private const float ClearSeconds = 0.2f;
    private const float ArrivalSeconds = 1.5f;
    private const float DeathSeconds = 2;
    private const float ServingInterval = 0.5f;
    private const float SecondsPerDish = 0.2f;
    private const float FullSwell = 1.5f;
    private const float BurstSeconds = 1;
    private const float AftermathSeconds = 4;

    public SoundEffectSelection killsound = new();

    private float _t;
    private readonly float _wobbleTime = 3;

    // From the landlord's arrival with the rent in hand until the register has printed it.
    private bool _awaitsRent;

    public override void Enter()
    {
        _awaitsRent = false;
        _t = 0;
        StartRoutine(Sequence());
    }

    public override void OnResume()
    {
        AudioManager.TransitionToNoMusic();

        // The book gives the whole floor back when it closes.
        if (_awaitsRent)
            AnswerOnlyForRent();
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (PresentLandlord?.IsDead() == true)
            return;
        Restaurant.OnUpdate();

        // As in the day, the register pays a landlord at the end of his patience: a run that holds the rent is won.
        if (_awaitsRent)
            AutoPrintMoneyIfConditionsMet();
    }

    private IEnumerable<Wait> Swell(WobbleData wobble)
    {
        var (xIntensity, yIntensity) = (wobble.xWobbleIntensity, wobble.yWobbleIntensity);
        var (xSpeed, ySpeed) = (wobble.xWobbleSpeed, wobble.yWobbleSpeed);
        while (_t <= _wobbleTime)
        {
            _t += Clock.Delta;
            var factor = Maths.Lerp(1, FullSwell, EasingFunctions.EaseInBounce(Math.Clamp(_t / _wobbleTime, 0, 1)));
            (wobble.xWobbleIntensity, wobble.yWobbleIntensity) = (xIntensity * factor, yIntensity * factor);
            (wobble.xWobbleSpeed, wobble.yWobbleSpeed) = (xSpeed * factor, ySpeed * factor);
            yield return Wait.EndOfFrame;
        }
    }

    private IEnumerable<Wait> Sequence()
    {
        ClearBelts();
        while (!Restaurant.TrySpawnLandlord(LandlordSeat))
            yield return Wait.EndOfFrame;
        yield return Wait.Seconds(ArrivalSeconds);

        var landlord = PresentLandlord!;
        if (RunData.CanPayRent())
            AwaitRent();
        else
            landlord.Kill();
        while (IsSuspended || !(landlord.IsDead() || Restaurant.IsMoneyDishOnBelt()))
            yield return Wait.EndOfFrame;

        _awaitsRent = false;
        Restaurant.DisableAllInteraction();
        StartRoutine(landlord.IsDead() ? Lose() : Feast(landlord));
    }

    /// <summary>
    /// Nothing may spend the rent held or sour the landlord now: only the register, the book and pause answer.
    /// </summary>
    private void AwaitRent()
    {
        _awaitsRent = true;
        Restaurant.CloseRefill();
        AnswerOnlyForRent();
        Restaurant.PiggyBank.DropPiggyPermanently();
    }

    private void AnswerOnlyForRent()
    {
        Restaurant.DisableAllInteraction();
        Restaurant.PiggyBank.Interactable = Restaurant.RecipeBook.Interactable = true;
        Restaurant.GetInChildren<PauseButton>().Interactable = true;
    }

    private void ClearBelts()
    {
        foreach (var dish in Restaurant.Dishes)
        {
            Tween.SequentialTween.Create(dish.Object, destroyOnFinishTween: true)
                .Scale(dish.Object, Vector2.Zero, ClearSeconds, EasingFunctions.EaseInBack)
                .StartTween();
        }
    }

    private IEnumerable<Wait> Lose()
    {
        yield return Wait.Seconds(DeathSeconds);
        StateMachine.ChangeState<LoadGameOverState>().Reason = RunLoss.LastRentShort;
    }

    private IEnumerable<Wait> Feast(Customer landlord)
    {
        landlord.SetEatingSpeed(SecondsPerDish);
        foreach (var rent in RunData.GetAllPaidRentsForEndSequence())
        {
            yield return Wait.Seconds(ServingInterval);
            LooseSoundEffect.CreateAndPlay(killsound.PickRandom());
            Restaurant.ServeMoneyDish(rent);
        }

        while (Restaurant.IsMoneyDishOnBelt())
            yield return Wait.EndOfFrame;
        yield return Wait.For(StartRoutine(Swell(landlord.wobbleData)));

        landlord.Explode();
        yield return Wait.Seconds(BurstSeconds);
        LooseSoundEffect.CreateAndPlay(killsound.PickRandom());
        yield return Wait.Seconds(AftermathSeconds);
        StateMachine.ChangeState<LoadGameWonState>();
    }
}
