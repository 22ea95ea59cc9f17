/*
 * Deals up to three augment cards and carries one choice through to the run. OnStart draws the
 * offers and wires the buttons, and a click on a card stores it in _selectedAugmentUI, which
 * OnFrame reads to enable the confirm button. OnAccept locks the screen, plays the exit tween and
 * passes Grant as its callback, which adds the augment, saves the profile and changes the game
 * state. _isConfirmed is not reset here, so an instance accepts one choice.
 */
using Kelmora.Runtime.Game.Control;
using Kelmora.Runtime.Game.Control.RestaurantStates;
using Kelmora.Runtime.Game.Run.Augments;
using Kelmora.Runtime.Util.Tweening;
using static System.FormattableString;

namespace Kelmora.Runtime.Game.Run;

/// <summary>The choice of an augment at a level-up. The offered cards are this object's children.</summary>
public sealed class AugmentUIParent : Component
{
    public const int RecipeAmount = 3;

    private const float FlightSeconds = 0.15f;
    private const float ChosenSeconds = 0.6f;
    private const float ChosenScale = 1.1f;

    public required AugmentUI augmentUiPrefab;
    public required Button confirmButton;
    public required Button rerollButton;
    public required Image background;
    public required SceneObject lowerAnimationAnchor;
    public required SceneObject upperAnimationAnchor;

    private AugmentUI? _selectedAugmentUI;
    /// <summary>
    /// The count last written on the reroll button; null at first, so the first frame writes the
    /// label even when no rerolls are left.
    /// </summary>
    private int? _shownRerolls;

    // The cards and buttons stay under the pointer while they fly out, and must not answer any more.
    private bool _isConfirmed;

    public IAugment? SelectedAugment => _selectedAugmentUI?.Augment;

    private static GameStateMachine GameStateMachine => World.Require<GameStateMachine>();

    private static RunData RunData => GameStateMachine.RunData;

    private bool CanReroll => RunData.GetRerollsLeft() > 0;

    public static bool IsForcedRecipeLevel(int level) => level is 1 or 5 or 10 or 20 or 30;

    public void Show()
    {
        ADSS.Ins.ShowCustomAd();
        GetInParents<Canvas>().Enabled = true;
    }

    public void Hide() => GetInParents<Canvas>().Enabled = false;

    public void OnAccept()
    {
        // A second press during the exit flight would otherwise grant the augment twice.
        if (_isConfirmed || _selectedAugmentUI is not { Augment: { } augment } card)
            return;
        _isConfirmed = true;
        DisappearAnimation(card).StartTween(() => Grant(augment));
    }

    public void Reroll()
    {
        if (_isConfirmed || !CanReroll)
            return;
        // A reroll drops the new-recipe rule: at level 5 the first offer may be all recipes and
        // the next may hold any obtainable augment.
        SetupUI(RollAugmentsNoConstraints());
        RunData.UseReroll();
    }

    /// <summary>
    /// AnimateIn flies the children that OnStart creates to the places they already have, so it
    /// waits a frame for them to exist.
    /// </summary>
    protected override void OnEnable() => StartRoutine(CoroutineHelpers.DoNextFrame(AnimateIn));

    protected override void OnStart()
    {
        SetupAugments();
        SetupButtons();
    }

    protected override void OnFrame()
    {
        confirmButton.Interactable = SelectedAugment is not null;
        rerollButton.Interactable = CanReroll;
        if (_shownRerolls == RunData.GetRerollsLeft())
            return;
        _shownRerolls = RunData.GetRerollsLeft();
        rerollButton.GetInChildren<Label>().Text = Invariant($"{_shownRerolls}x");
    }

    /// <summary>
    /// At a forced level, new recipes are offered alone: if two remain, two cards are shown and the
    /// third is not filled from the general pool. That pool is used when none remain, when recipes
    /// are maxed or at other levels.
    /// </summary>
    private static IAugment[] RollAugmentsWithConstraints()
    {
        if (!IsForcedRecipeLevel(RunData.Exp.GetLevel()) || RunData.AreRecipesMaxed())
            return RollAugmentsNoConstraints();
        var newRecipes = Draw(RunData.GetAllPossibleAugments().Where(IsNewRecipe));
        return newRecipes.Length > 0 ? newRecipes : RollAugmentsNoConstraints();
    }

    private static IAugment[] RollAugmentsNoConstraints() => Draw(RunData.GetAllPossibleAugments());

    /// <summary>
    /// A pool smaller than RecipeAmount gives fewer cards, and an empty one gives none.
    /// </summary>
    private static IAugment[] Draw(IEnumerable<IAugment> pool) =>
        [.. EnumerableExtensions.Shuffle(pool).Take(RecipeAmount)];

    private static bool IsNewRecipe(IAugment augment) =>
        augment.GetRecipeDelta().GetRecipeDelta().Any() && RunData.GetCountOfAugment(augment) == 0;

    /// <summary>
    /// The profile is saved before the state changes, so the augment is already recorded as used
    /// when the next state begins.
    /// </summary>
    private static void Grant(IAugment augment)
    {
        Log.Info("GameStateMachine.RunData.AddAugment(SelectedAugment);");
        RunData.AddAugment(augment);
        var profile = GameStateMachine.SaveGameManager;
        profile.ActiveSave.AddAugmentToUsedUpgrades(augment);
        profile.SaveGame();
        GameStateMachine.ChangeState<EndChooseUpgrade>();
    }

    private static void Fly(ITween tween, SceneObject flier, Vector2 position, Vector2 scale) => tween
        .Move(flier, position, FlightSeconds, EasingFunctions.EaseOutQuad, useGlobalPosition: true)
        .Scale(flier, scale, FlightSeconds, EasingFunctions.EaseOutQuad);

    private void SetupAugments() => SetupUI(RollAugmentsWithConstraints());

    private void SetupButtons()
    {
        confirmButton.RemoveAllListeners();
        confirmButton.AddListener(OnAccept);
        rerollButton.RemoveAllListeners();
        rerollButton.AddListener(Reroll);
    }

    private void SetupUI(IEnumerable<IAugment> offers)
    {
        // The selected card is about to be destroyed, so the player has to select again after a
        // reroll.
        _selectedAugmentUI = null;
        Object.DestroyAllChildren();
        foreach (var augment in offers)
        {
            var card = Template.Copy(augmentUiPrefab, Object);
            card.Set(augment, past: false);
            card.Button.RemoveAllListeners();
            card.Button.AddListener(() => Select(card));
        }
    }

    private void Select(AugmentUI card)
    {
        if (_isConfirmed)
            return;
        _selectedAugmentUI = card;
    }

    private void AnimateIn()
    {
        // The colour is read before its alpha is cleared, because it is the target that the fade
        // returns to.
        var dimmed = background.Color;
        background.Color = dimmed with { A = 0 };
        var cards = FadeBackground(dimmed);
        foreach (var card in Object.Children)
            FlyIn(cards, card);

        var buttons = Together();
        FlyIn(buttons, confirmButton.Object);
        FlyIn(buttons, rerollButton.Object);
        InTurn(cards, buttons).StartTween();
    }

    /// <summary>
    /// The unchosen cards, the buttons and the background leave in 0.15 s while the chosen card
    /// swells for 0.6 s; then it flies out in another 0.15 s. Grant thus waits about 0.75 s of real
    /// time.
    /// </summary>
    private ITween DisappearAnimation(AugmentUI chosen)
    {
        var others = FadeBackground(background.Color with { A = 0 });
        foreach (var card in Object.Children.Where(card => card != chosen.Object))
            FlyOut(others, card);
        FlyOut(others, confirmButton.Object);
        FlyOut(others, rerollButton.Object);
        others.Scale(chosen.Object, new Vector2(ChosenScale), ChosenSeconds, EasingFunctions.EaseOutBack);

        var last = Together();
        FlyOut(last, chosen.Object);
        return InTurn(others, last);
    }

    private void FlyIn(ITween tween, SceneObject flier)
    {
        // The present position and scale are taken as the target first; after the next two lines
        // they would be the anchor and zero, and the card would stay invisible.
        Fly(tween, flier, flier.Position, flier.LocalScale);
        flier.Position = lowerAnimationAnchor.Position;
        flier.LocalScale = Vector2.Zero;
    }

    private void FlyOut(ITween tween, SceneObject flier) =>
        Fly(tween, flier, upperAnimationAnchor.Position, Vector2.Zero);

    private ITween FadeBackground(Color to) =>
        Together().GenericTween(
            () => background.Color, color => background.Color = color, Color.Lerp, to, FlightSeconds);

    // Game time stands still during a level-up, so every tween runs on real time.
    private Tween.ParallelTween Together() => Tween.ParallelTween.Create(Object, static () => Clock.RealDelta);

    private ITween InTurn(ITween first, ITween second) =>
        Tween.SequentialTween.Create(Object, deltaTime: static () => Clock.RealDelta).Stitch(first).Stitch(second);
}
