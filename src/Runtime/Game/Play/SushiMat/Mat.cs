/*
 * Holds the ingredients laid for one roll and leaves it to the current state, open or rolled, how
 * to answer taps and offers. SetState fills the mat from a save and enters the open state. A tap
 * on a filled mat enters the rolled state, which calls SetupConstruct first, then ConstructDish
 * for the dish and for each extra, and goes back to the open state. The states call back into this
 * class, which alone changes the Constructor and redraws the slots afterwards.
 */
namespace Kelmora.Runtime.Game.Play.SushiMat;

/// <summary>The sushi mat: ingredients are laid on it, and a tap rolls them into a dish.</summary>
public sealed class Mat : Component, IRestaurantInteractable, ITapHandler
{
    /// <summary>
    /// UpdateVisualFeedback matches slots to scene objects by index, so sushiMatSlotParents must
    /// hold at least this many SushiMatIngredient children.
    /// </summary>
    public const int SlotCount = 12;

    private const float FinishedPitch = 0.8f;

    public required SceneObject sushiMatSlotParents;
    public required SpriteRenderer openMatSpriteRenderer;

    /// <summary>Its parent is the group that wobbles during a roll.</summary>
    public required SpriteRenderer closedMatSpriteRenderer;

    public required VisualFeedbackOrganizer closedMatVisualFeedbackOrganizer;
    public required SoundEffectSelection rollAudio;
    public SoundEffectSelection? matFinishedConstructingSound;

    private readonly Constructor _mat = new(SlotCount);
    private FoodServing? _activeConstructedServing;

    public bool Interactable { get; set; }

    /// <summary>
    /// Hidden slots are included because a roll deactivates them, and they must still be found to
    /// be redrawn and shown again.
    /// </summary>
    public SushiMatIngredient[] OnMatIngredients =>
        sushiMatSlotParents.AllInChildren<SushiMatIngredient>(includeInactive: true);

    public Restaurant Restaurant => GetInParents<Restaurant>();
    public StateMachine StateMachine => Object.GetOrAddComponent<StateMachine>();
    public SushiMatState? CurrentState => StateMachine.GetState<SushiMatState>();
    public bool IsRolled => CurrentState is RolledMatState;

    private static RunData RunData => RunData.ActiveData;

    private FoodServing RolledServing =>
        _activeConstructedServing ?? throw new InvalidOperationException("The mat has not been rolled yet.");

    public void SetState(SushiMatSaveState saveState)
    {
        // Adding stops at the last free slot: on an empty mat, 14 known names fill the 12 slots
        // and the last two are refused.
        foreach (var ingredient in StoredFood.FindIngredients(saveState.ingredientsOnMat))
            _mat.AddFoodToConstruction(ingredient);
        StateMachine.ChangeState<OpenMatState>();
        UpdateVisualFeedback();
    }

    public void OnUpdate() => CurrentState?.OnUpdate();

    public void OnTap()
    {
        if (!Interactable)
            return;
        Restaurant.CloseRefill();
        CurrentState?.OnRoll();
    }

    /// <summary>Offers an ingredient; a full or rolled mat refuses it.</summary>
    public bool OnAddIngredient(IIngredient ingredient) => CurrentState?.OnAddIngredient(ingredient) ?? false;

    /// <summary>
    /// The refusal of a rolled mat lies in its state, reached through OnAddIngredient; here only a
    /// full mat gives false.
    /// </summary>
    public bool AddIngredient(IIngredient ingredient)
    {
        var accepted = _mat.AddFoodToConstruction(ingredient);
        UpdateVisualFeedback();
        return accepted;
    }

    public void PutBackLastIngredient()
    {
        if (_mat.RemoveLastIngredient() is not { } ingredient)
            return;
        Restaurant.AddToCorrectContainer(ingredient);
        UpdateVisualFeedback();
    }

    public IReadOnlyList<IIngredient> GetIngredientsOnMat() => _mat.CurrentIngredients;

    public bool HasNoIngredients() => !_mat.HasIngredients();

    /// <summary>
    /// Counts by instance, so an equal ingredient that is another object does not count.
    /// </summary>
    public bool HasEnoughIngredients(Ingredient ingredient, int count) =>
        _mat.CurrentIngredients.Count(placed => ReferenceEquals(placed, ingredient)) >= count;

    public bool AreIngredientsReadyForDish(IDish recipe) => _mat.IsDishConstructable(recipe);

    /// <summary>The serving that a roll would make now.</summary>
    public FoodServing DryConstruct() => _mat.Construct(Restaurant);

    /// <summary>Fixes the serving and its price. The ingredients stay, so a save in mid-roll keeps them.</summary>
    public void SetupConstruct()
    {
        _activeConstructedServing = DryConstruct();
        _activeConstructedServing.CalculatePrice(RunData, Restaurant.CurrentSnapshot);
        UpdateVisualFeedback();
    }

    /// <summary>
    /// Needs SetupConstruct before it, or RolledServing throws. Extras call it again: each hands
    /// over the same serving, which outlives the clearing of the mat.
    /// </summary>
    public void ConstructDish()
    {
        _mat.Clear();
        UpdateVisualFeedback();
        Restaurant.ConstructDishForBelt(RolledServing);
    }

    public void IncreaseXPForDish()
    {
        // XP follows the length of the dish's own ingredient list, since the mat is already
        // cleared by now. A roll calls this once, so extras earn none.
        var xp = RunData.Exp.IncreaseXpForDishCreated(RolledServing.Dish.GetIngredients().Length);
        DeltaHUD.ShowXPChange(xp, Object.Position);
    }

    public void ShowRolledMatVisualFeedback() => closedMatVisualFeedbackOrganizer.ShowMarksOf(RolledServing);

    public void UpdateVisualFeedback()
    {
        var slots = _mat.GetAllSlots();
        var marks = RunData.GetIngredientOnMatVisualFeedbacks(_mat.CurrentIngredients)
            .ToLookup(mark => mark.IngredientIndex, mark => mark.IngredientOnMatFeedbackType);
        // A mark's index is its ingredient's place in placing order, which is also its slot. With
        // 3 ingredients, slots 3 to 11 get the empty one; a slot without marks gets an empty list,
        // which clears its old markers.
        for (var i = 0; i < slots.Count; i++)
            OnMatIngredients[i].Set(slots[i], [.. marks[i]]);
    }

    public void HideIngredients() => SetSlotsActive(false);

    public void ShowIngredients() => SetSlotsActive(true);

    public void ShowOpen() => SetLook(rolled: false);

    public void ShowRolled() => SetLook(rolled: true);

    public float GetRolledUpTime() => RunData.GetSushiMatRollTime(Restaurant.CurrentSnapshot);

    public float GetExtraProductionChance() => RunData.GetExtraProductionChance(Restaurant.CurrentSnapshot);

    public SceneObject GetRolledVisuals() => closedMatSpriteRenderer.Object.Parent!;

    public void PlayRollSound() => LooseSoundEffect.CreateAndPlay(rollAudio.PickRandom());

    public void PlayFinishedSound()
    {
        if (matFinishedConstructingSound is { } sounds)
            LooseSoundEffect.CreateAndPlay(sounds.PickRandom(), FinishedPitch);
    }

    private void SetSlotsActive(bool active)
    {
        foreach (var slot in OnMatIngredients)
            slot.Object.IsActive = active;
    }

    private void SetLook(bool rolled)
    {
        openMatSpriteRenderer.Object.IsActive = !rolled;
        closedMatSpriteRenderer.Object.IsActive = rolled;
    }
}
