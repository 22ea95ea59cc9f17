namespace Kelmora.Runtime.Game.Play.Container;

/// <summary>The stock of one ingredient. A tap lays a unit on the mat, or in refill mode buys more.</summary>
public sealed class FoodContainerView : Component, IRestaurantInteractable, ITapHandler
{
    public required SpriteRenderer ingredientSprite;
    public required SpriteRenderer emptySprite;

    /// <summary>Sits below a canvas, which is hidden while the ingredient is locked.</summary>
    public required Label amountText;

    public required Image refillLabel;
    public required Label refillLabelText;
    public required ProgressCircle progressCircle;
    public required AudioSource clickSound;
    public required AudioSource refillSound;
    public required SceneObject tutorialAnchor;
    public required Ingredient ingredientInContainer;

    /// <summary>Units in one refill before augments, and what its price is based on.</summary>
    public int fillAmount;

    public bool canPurchaseIngredients = true;

    private readonly NumberText _amountText = new("{0}");

    private int _currentAmount;

    /// <summary>The stock; its label follows at once, since taps land in states that do not tick the floor.</summary>
    public int CurrentAmount
    {
        get => _currentAmount;
        private set
        {
            _currentAmount = value;
            ShowStock();
        }
    }

    /// <summary>The progress of a refill from 0 to 1.</summary>
    public float RefillTimer { get; set; }

    public bool Interactable { get; set; }

    public Canvas AmountTextCanvas => amountText.GetInParents<Canvas>();
    public Restaurant Restaurant => GetInParents<Restaurant>();
    public Mat Mat => Restaurant.Mat;
    public StateMachine StateMachine => Object.GetOrAddComponent<StateMachine>();

    /// <summary>A container that the stored run has no record of starts out serving.</summary>
    private FoodContainerState CurrentState =>
        StateMachine.GetState<FoodContainerState>() ?? StateMachine.ChangeState<FoodContainerServeState>();

    public void SetInitialState(FoodContainerSaveState saveState)
    {
        CurrentAmount = saveState.amount;
        RefillTimer = saveState.currentTimer;
        if (RefillTimer == 0)
            StateMachine.ChangeState<FoodContainerServeState>();
        else
            StateMachine.ChangeState<FoodContainerRefillState>();
    }

    public void OnUpdate()
    {
        ShowStock();
        CurrentState.OnUpdate();
    }

    public void OnTap()
    {
        Log.Info("Interactable" + Interactable);
        if (Interactable)
            CurrentState.OnClick();
    }

    public void ShowRefill() => CurrentState.OnShowRefill();

    public void HideRefill() => CurrentState.OnHideRefill();

    public bool IsRefilling() => CurrentState.IsRefilling();

    public bool IsFoodUnlocked()
    {
        var available = RunData.ActiveData.GetAvailableIngredients();
        for (var i = 0; i < available.Count; i++)
        {
            if (ReferenceEquals(available[i], ingredientInContainer))
                return true;
        }
        return false;
    }

    public bool HasLessThan(int amount) => IsFoodUnlocked() && _currentAmount < amount;

    public float GetRefillTime() => RunData.ActiveData.GetContainerRefillTime(Restaurant.CurrentSnapshot);

    public bool HasAny() => _currentAmount > 0;

    public void RemoveOne() => CurrentAmount--;

    public void AddToContainer(int amount) => CurrentAmount += amount;

    public Ingredient GetFood() => ingredientInContainer;

    public void PlayClickSound() => clickSound.Play();

    public void PlayRefillSound() => refillSound.Play();

    private void ShowStock()
    {
        var unlocked = IsFoodUnlocked();
        amountText.Text = _amountText.Of(_currentAmount);
        amountText.Color = HasAny() ? Color.Black : Color.Red;
        AmountTextCanvas.Object.IsActive = unlocked;
        ingredientSprite.Sprite = unlocked ? ingredientInContainer.GetContainerPicture() : null;
        ingredientSprite.Object.IsActive = HasAny();
        emptySprite.Object.IsActive = unlocked;
    }
}
