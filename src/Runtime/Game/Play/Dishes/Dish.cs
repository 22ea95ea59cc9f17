namespace Kelmora.Runtime.Game.Play.Dishes;

/// <summary>Carries one serving from the mat, over both belts, to a customer.</summary>
public sealed class Dish : Component, IRestaurantInteractable, ITapHandler
{
    private const float StartPosition = 0.5f;
    private const float MarkFadeSeconds = 1;

    public required SpriteRenderer spriteRenderer;

    /// <summary>Its parent is the price display.</summary>
    public required Label priceLabel;

    public required SceneObject tutorialAnchor;
    public required AudioClip removePoopSound;

    private static int _dishesMade;

    private readonly NumberText _priceText = new("{0}金");

    // Every customer keeps a set of the dishes that have passed its seat, refilled in every tick.
    private readonly int _hash = Interlocked.Increment(ref _dishesMade);
    private Restaurant? _restaurant;
    private StateMachine? _stateMachine;
    private ConveyorBelt? _belt;

    public FoodServing Serving { get; set; } = null!;
    public bool Interactable { get; set; } = true;

    /// <summary>0 at the start of the current belt, 1 at its end.</summary>
    public float Position01 { get; set; }

    // Every dish asks for these in every tick, so they are kept: a dish stays in its restaurant and keeps its
    // machine, and it changes belts only by moving under the other one.
    public Restaurant Restaurant => _restaurant ??= GetInParents<Restaurant>();
    public StateMachine StateMachine => _stateMachine ??= Object.GetOrAddComponent<StateMachine>();
    public ConveyorBelt Belt =>
        _belt is { } belt && belt.Object == Object.Parent ? belt : _belt = GetInParents<ConveyorBelt>();
    public VisualFeedbackOrganizer VisualFeedback => GetInChildren<VisualFeedbackOrganizer>();
    public Canvas? Canvas => FindInChildren<Canvas>();
    public bool IsPoop => Serving.Dish.IsPoop();

    /// <summary>Riding the serving belt, as opposed to hopping onto it.</summary>
    public bool CanBeGrabbed => CurrentState is DishOnServingBeltState && !Object.IsDoomed;

    private DishState? CurrentState => StateMachine.GetState<DishState>();

    public void Setup(FoodServing serving)
    {
        Serving = serving;
        Position01 = StartPosition;
        SetVisualFeedback(serving);
        UpdatePosition();
        GetInChildren<Collider>().Enabled = IsPoop;
    }

    public void StartOnProductionBelt() => StartIn<DishOnProductionBeltState>();

    public void StartOnServingBelt() => StartIn<DishOnServingBeltState>();

    public void StartDirectlyAtCustomer() => StartIn<DishAtCustomerState>();

    public void SetVisualFeedback(FoodServing serving)
    {
        VisualFeedback.ShowMarksOf(serving);
        AnimateFeedbackToDisappear();
    }

    public void AnimateFeedbackToDisappear() => Tween.SequentialTween.Create(Object)
        .Scale(VisualFeedback.Object, Vector2.Zero, MarkFadeSeconds, EasingFunctions.EaseInBack)
        .StartTween();

    /// <summary>A number of its own, cheaper to find than the runtime's for an object.</summary>
    public override int GetHashCode() => _hash;

    /// <summary>Equal to itself alone, as before.</summary>
    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    /// <summary>The dish's tick: refreshes its look, then lets its state move it.</summary>
    public void SetVisuals()
    {
        spriteRenderer.Sprite = Serving.Dish.GetDishSprite();
        priceLabel.Object.Parent!.IsActive = Serving.Price > 0;
        priceLabel.Text = _priceText.Of(Serving.Price);
        CurrentState?.OnUpdate();
    }

    public void OnUpdate() => SetVisuals();

    public void UpdatePosition()
    {
        var seconds = RunData.ActiveData.GetIntensityAdjustedDeltaTime(Clock.Delta);
        PlaceAt(Position01 + Restaurant.GetConveyorSpeed() * seconds * Belt.speedModifier);
    }

    public void PlaceAt(float position01)
    {
        Position01 = position01;
        var belt = Belt;
        if (Object.Parent == belt.Object)
            Object.LocalPosition = belt.GetLocalPositionOnConveyorBelt(position01);
        else
            Object.Position = belt.GetPositionOnConveyorBelt(position01);
    }

    public bool HasReachedEndOfBelt() => Position01 >= 1;

    public void TransferToServingBelt() => TransferTo(Restaurant.servingBelt);

    public void TransferToProductionBelt() => TransferTo(Restaurant.productionBelt);

    public void Grabbed() => CurrentState?.OnGrabbed();

    public void DisablePrice()
    {
        if (Canvas is { } display)
            display.Object.IsActive = false;
    }

    /// <summary>Clears a poop dish away.</summary>
    public void OnTap()
    {
        if (!Interactable || !IsPoop || Object.IsDoomed || CurrentState?.IsClickable() != true)
            return;
        LooseSoundEffect.CreateAndPlay(removePoopSound);
        var xp = RunData.ActiveData.Exp.IncreaseXpForPoopCollected();
        World.Require<SaveGameManager>().ActiveSave.completedPoopTutorial = true;
        DeltaHUD.ShowXPChange(xp, Object.Position);
        Object.Destroy();
    }

    private void StartIn<TState>() where TState : DishState, new()
    {
        StateMachine.ChangeState<TState>();
        SetVisuals();
    }

    /// <summary>Starts the belt from its beginning; a lap of the serving belt starts it again.</summary>
    private void TransferTo(ConveyorBelt belt)
    {
        if (Object.Parent != belt.Object)
            Object.SetParent(belt.Object, keepWorldPosition: true);
        Position01 = 0;

        // At once, rather than at the belt's next tick, so that its dishes are looked up again only once.
        belt.SortDishes();
    }
}
