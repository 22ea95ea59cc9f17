namespace Kelmora.Runtime.Game.Play.Customer;

/// <summary>One goblin on a seat: what it takes, how long it waits and what it pays. Its states say when.</summary>
public sealed class Customer : Component
{
    private const float PoopPenalty = 0.1f;
    /// <summary>Where the order bubble was, above the face: the customer is leaving and has no more use for it.</summary>
    private const float PopUpHeight = 4.5f;
    private const float SecondsBetweenPopUps = 0.2f;
    private const int BubbleTiltDegrees = 5;
    private const float GrumblePitch = 1.4f;
    private const float QuietVolume = 0.5f;

    /// <summary>Walks off and wobbles; the copy of the customer's type is placed under it.</summary>
    public required SceneObject body;

    public required WobbleData wobbleData;
    public required SceneObject patienceTutorialAnchor;
    public required SoundEffectSelection eatingSounds;
    public required SoundEffectSelection takeFoodSound;
    public required SoundEffectSelection angrySounds;
    public required SoundEffectSelection hurtSounds;

    /// <summary>The name tag of a customer who carries a chat order.</summary>
    public required SceneObject overheadName;

    private readonly HashSet<Dish> _dishesAfterOfCustomer = [];
    private float _patience = 1;
    private float _intensity = 1;
    private float _eatingTimeOverride = -1;
    private bool _hasExploded;
    private ICustomerConfig _selectedConfig = null!;

    public List<FoodServing> EatenServings { get; } = [];
    public Wobbler Wobbler { get; } = new();

    /// <summary>The viewer whose order this customer carries, if any.</summary>
    public string? TwitchUser { get; private set; }

    public Label OverheadNameLabel => overheadName.GetInChildren<Label>();
    public SceneObject CustomerBody => body;
    public StateMachine CustomerStateMachine => Object.GetOrAddComponent<StateMachine>();
    public Order CustomerOrder => GetInChildren<Order>(includeInactive: true);
    public Restaurant Restaurant => GetInParents<Restaurant>();
    public PlateStack PlateStack => GetInChildren<PlateStack>();
    public Seat Seat => GetInParents<Seat>();
    public Juices Juices => Restaurant.Juices;
    public float Position01 => Seat.Position01;
    public bool IsLandlord => _selectedConfig.IsLandlord();
    public string CustomerName => _selectedConfig.GetId();
    public CustomerVisual Visual => _selectedConfig.GetVisual();
    public float EatingTime => _eatingTimeOverride > 0 ? _eatingTimeOverride : _selectedConfig.GetEatingTime();

    private static RunData RunData => RunData.ActiveData;
    private CustomerState? CurrentState => CustomerStateMachine.GetState<CustomerState>();

    public void Setup(CustomerSaveState customerSaveState)
    {
        var type = Restaurant.FindCustomerType(customerSaveState.customerName)
            ?? throw new ArgumentException($"'{customerSaveState.customerName}' is no unlocked customer type.");
        _patience = customerSaveState.patience;
        _selectedConfig = Template.Copy(type, body);
        SetIdleSprite(isAngry: false);

        var entries = new List<OrderEntry>();
        foreach (var ordered in customerSaveState.order)
        {
            if (StoredFood.FindDish(ordered.dish) is { } dish)
                entries.Add(new OrderEntry(dish, ordered.isTwitchOrder));
        }
        SetOrder([.. entries], customerSaveState.twitchUser);
        CustomerStateMachine.ChangeState<CustomerArrivesState>();
    }

    public void SetOrder(OrderEntry[] order, string? twitchUserName)
    {
        overheadName.IsActive = order.Any(entry => entry.IsOrderedByTwitch);
        if (overheadName.IsActive)
        {
            TwitchUser = twitchUserName is null ? null : Twitch.KeptName(twitchUserName);
            overheadName.LocalPosition = _selectedConfig.GetNameAnchor().LocalPosition;
            OverheadNameLabel.IsRichText = false;
            OverheadNameLabel.Text = TwitchUser ?? "";
        }
        CustomerOrder.SetOrder(order);
        CustomerOrder.Object.LocalPosition = _selectedConfig.GetOrderAnchor().LocalPosition;
        CustomerOrder.Object.LocalRotation = Chance.Range(-BubbleTiltDegrees, BubbleTiltDegrees);
    }

    public void OnUpdate(bool canReducePatience)
    {
        _intensity = RunData.CurrentIntensity;
        CurrentState?.OnUpdate(canReducePatience);

        // In every state, so that what passes a busy customer is not offered before its next lap.
        _dishesAfterOfCustomer.Clear();
        foreach (var dish in GetDishesAfterCustomer())
            _dishesAfterOfCustomer.Add(dish);
    }

    /// <summary>The dishes of the serving belt that are at or past this seat, in the belt's order.</summary>
    public IEnumerable<Dish> GetDishesAfterCustomer()
    {
        var seatPosition = Position01;
        foreach (var dish in Restaurant.servingBelt.Dishes)
        {
            if (dish.Position01 >= seatPosition)
                yield return dish;
        }
    }

    /// <summary>The dishes past this seat that were not past it at the end of the last tick.</summary>
    public IEnumerable<Dish> GetDishesThatJustCrossedTheCustomer()
    {
        foreach (var dish in GetDishesAfterCustomer())
        {
            if (!_dishesAfterOfCustomer.Contains(dish))
                yield return dish;
        }
    }

    public bool IsDead() => CurrentState?.IsDead() ?? false;

    /// <summary>False once only the plates are left.</summary>
    public bool IsPresent() => CurrentState?.IsPresent() ?? true;

    public void OnPlateClicked() => CurrentState?.OnClickPlate();

    /// <returns>Whether the customer took the serving.</returns>
    public bool OnGiveFoodDirectly(FoodServing serving) => CurrentState?.OnGiveFoodDirectly(serving) ?? false;

    public void TryForceCustomerToLeave() => CurrentState?.ForceCustomerLeave();

    public void ShowHurt() => CurrentState?.OnHurt();

    public void Kill() => CustomerStateMachine.ChangeState<CustomerDeadState>();

    public void SetEatingSpeed(float secondsPerDish) => _eatingTimeOverride = secondsPerDish;

    /// <summary>Picks at most one of the dishes that have just passed and strikes it off the order.</summary>
    public Dish? CanPickupServingFromBelt()
    {
        foreach (var dish in GetDishesThatJustCrossedTheCustomer())
        {
            if (!dish.CanBeGrabbed)
                continue;
            if (CustomerOrder.IsFoodInOrder(dish.Serving.Dish))
            {
                CustomerOrder.RemoveFromOrder(dish.Serving.Dish);
                return dish;
            }
            if (CheckIfDishCanBePickedUpAnyway(dish))
                return dish;
            if (dish.IsPoop)
                LoosePatienceByFactor(PoopPenalty);
        }
        return null;
    }

    /// <summary>With luck, accepts the dish in place of the order's first entry, which is then struck off.</summary>
    public bool CheckIfDishCanBePickedUpAnyway(Dish dish)
    {
        if (IsLandlord || !dish.Serving.Dish.CanBeASubstitute() || !CustomerOrder.HasOpenItems())
            return false;
        if (Chance.Value >= RunData.GetTakeOtherDishChance(Restaurant.CurrentSnapshot))
            return false;
        var first = CustomerOrder.GetFirstFoodInOrder();
        if (ReferenceEquals(first, Restaurant.MoneyDish))
            return false;
        CustomerOrder.RemoveFromOrder(first);
        return true;
    }

    /// <summary>1 is full, 0 or less is out.</summary>
    public float GetPatience() => _patience;

    public bool PatienceUsedUp() => _patience <= 0;

    public void RestorePatienceTo(float least) => _patience = Math.Max(_patience, least);

    public float GetTotalWaitTime() =>
        RunData.GetCustomerWaitTime(Restaurant.CurrentSnapshot) * _selectedConfig.GetPatienceRatio();

    public void LoosePatiencePerFrame() => _patience -= Clock.Delta / GetTotalWaitTime();

    /// <summary>Costs a share of the base wait time, which hurts less when augments lengthen the wait.</summary>
    public void LoosePatienceByFactor(float factor)
    {
        var seconds = RunData.GetCustomerBaseWaitTime() * factor;
        _patience -= seconds / RunData.GetCustomerWaitTime(Restaurant.CurrentSnapshot);
        ShowHurt();
    }

    public bool EatPlate() => Chance.Value <= RunData.GetEatPlateChance(Restaurant.CurrentSnapshot);

    public void PayForEatenFood() => StartRoutine(PayForEatenFoodRoutine());

    public void HideOrder() => CustomerOrder.Hide();

    public void SetEatSprite() => Visual.SetEatSprite();

    public void SetIdleSprite(bool isAngry)
    {
        // A hurt flash may still be running when the landlord bursts; it must not bring him back.
        if (_hasExploded)
            return;
        if (IsDead())
            Visual.SetDeathSprite();
        else if (isAngry)
            Visual.SetAngrySprite();
        else
            Visual.SetIdleSprite();
    }

    public void Explode()
    {
        _hasExploded = true;
        FindInChildren<LandlordExplosion>()?.Explode();
        Visual.RemoveSprite();
    }

    public float GetAdjustedAnimationTime(float seconds) => RunData.GetIntensityAdjustedTotalTime(seconds);

    public float GetAdjustedDeltaTimeForAnimation(float delta) => RunData.GetIntensityAdjustedDeltaTime(delta);

    public void PlaySwishSound() => LooseSoundEffect.CreateAndPlay(takeFoodSound.PickRandom());

    public void PlayEatingSound(float pitch) =>
        LooseSoundEffect.CreateAndPlay(eatingSounds.PickRandom(), pitch, QuietVolume);

    public void PlayAngrySound() => LooseSoundEffect.CreateAndPlay(angrySounds.PickRandom(), GrumblePitch);

    public void PlayGrunt() => LooseSoundEffect.CreateAndPlay(hurtSounds.PickRandom(), GrumblePitch, QuietVolume);

    private IEnumerable<Wait> PayForEatenFoodRoutine()
    {
        var popUpPosition = Object.Position + new Vector2(0, PopUpHeight);
        var bill = EatenServings.Sum(serving => serving.Price);
        // Nothing up to a third of the patience, then rising to the whole bill again.
        var patienceBonus = Maths.Clamp01(Maths.Clamp01(_patience) * 1.5f - 0.5f);
        var tip = MathF.Ceiling((RunData.GetTipRatio(Restaurant.CurrentSnapshot) + patienceBonus) * bill) * _intensity;

        foreach (var serving in EatenServings)
            RunData.PayForFood(serving.Dish, serving.Price);
        RunData.AddMoney(tip);
        var xp = RunData.Exp.IncreaseXpForCustomerPaid(EatenServings.Count);

        DeltaHUD.ShowMoneyChange((int)(_intensity * bill), popUpPosition);
        yield return Wait.Seconds(SecondsBetweenPopUps);
        DeltaHUD.ShowXPChange(xp, popUpPosition);
        yield return Wait.Seconds(SecondsBetweenPopUps);
        DeltaHUD.ShowTipChange(tip, popUpPosition);
    }
}
