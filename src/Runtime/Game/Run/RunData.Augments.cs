using Kelmora.Engine;
using Kelmora.Runtime.Game.Run.Augments;
using Kelmora.Runtime.Game.Run.Augments.SushiMat;
using Kelmora.Runtime.Game.Run.Stats;
using Kelmora.Runtime.Game.Scriptables;

namespace Kelmora.Runtime.Game.Run;

// The owned augments, and the recipes that they unlock.
public sealed partial class RunData
{
    private const int MaxRecipes = 5;

    private readonly List<IAugment> _augments = new(capacity: 100);

    // Asked for many times a frame, so worked out whenever the owned list changes.
    private readonly Dictionary<string, int> _copies = [];
    private IDish[] _recipes = [];
    private IIngredient[] _availableIngredients = [];

    /// <summary>One entry for each pick, in order; two picks of one augment are the same object twice.</summary>
    public IReadOnlyList<IAugment> Augments => _augments;

    public void AddAugment(IAugment augment)
    {
        augment.Number = GetCountOfAugment(augment);
        Log.Info($"{_augments.Count}");
        _augments.Add(augment);
        OnAugmentsChanged();
    }

    public int GetCountOfAugment(IAugment augment) => _copies.GetValueOrDefault(augment.GetId());

    public bool AlreadyHasAugment(IAugment aug) => GetCountOfAugment(aug) > 0;

    /// <summary>The owned entries by group, groups in order of first appearance.</summary>
    public IReadOnlyDictionary<AugmentGroup, (List<IAugment> Augments, int DistinctCount)> GetAugmentsInBuild() =>
        _augments.GroupBy(augment => augment.GetAugmentGroup()).ToDictionary(
            group => group.Key,
            group => (group.ToList(), group.DistinctBy(augment => augment.GetId()).Count()));

    public List<IAugment> GetAllPossibleAugments() =>
        AugmentLoader.GetAllPossibleAugments(this, _baseValues.augmentMaximums);

    public int GetMaxAugmentsForGroup(AugmentGroup groupKey) =>
        AugmentPerTypeMaximum.Find(_baseValues.augmentMaximums, groupKey);

    /// <summary>Usage conditions play no part in this one.</summary>
    public bool AutoStartJuice() => _augments.Exists(augment => augment.GetRestaurantUpgrade().autoRestartJuiceMaker);

    public IngredientOnMatVisualFeedback[] GetIngredientOnMatVisualFeedbacks(
        IReadOnlyList<IIngredient> ingredientsOnMat) =>
        [.. _augments.SelectMany(augment => augment.GetSushiMatVisualFeedback(ingredientsOnMat))];

    /// <summary>The unlocked dishes, each once, in order of unlocking.</summary>
    public IReadOnlyList<IDish> GetRecipes() => _recipes;

    public int GetMaxAmountOfRecipes() => MaxRecipes;

    public bool AreRecipesMaxed() => _recipes.Length >= MaxRecipes;

    public IDish? GetRecipeByIndex(int foodIndex) => _recipes.ElementAtOrDefault(foodIndex);

    public IAugment[] GetRecipeAugments()
    {
        Log.Info($"{_augments}");
        return [.. _augments.Where(augment => augment.GetRecipeDelta().GetRecipeDelta().Length > 0).Distinct()];
    }

    /// <summary>The ingredients of all the recipes, one after another, repeats included.</summary>
    public IReadOnlyList<IIngredient> GetAvailableIngredients() => _availableIngredients;

    public bool HasJuiceRecipe() => Array.Exists(_recipes, dish => dish is JuiceDish);

    /// <summary>
    /// A run that only counts what it is given, to check a stored list of augments against; it leaves the numbers
    /// of the augment assets alone, which the live run's copies carry.
    /// </summary>
    internal static RunData ForChecking(BaseValues baseValues) => new() { _baseValues = baseValues };

    internal void Count(IAugment augment)
    {
        _augments.Add(augment);
        OnAugmentsChanged();
    }

    /// <summary>
    /// Why no level-up could offer the augment to this run, or null when one could: the offer pool's rule, and room
    /// in the book for a dish that the run does not have yet.
    /// </summary>
    internal string? WhyNotOffered(IAugment augment)
    {
        var group = augment.GetAugmentGroup();
        if (AlreadyHasAugment(augment) && AugmentLoader.HasReachedMaxUpgradeStateForAugment(this, augment))
            return $"it would be copy {GetCountOfAugment(augment) + 1}, beyond its most of "
                + $"{augment.GetMaxAmountPossibleOfAugment()}";
        if (!AlreadyHasAugment(augment)
            && !AugmentLoader.HasStillSpaceInAugmentGroup(_baseValues.augmentMaximums, augment, GetAugmentsInBuild()))
            return $"its group {group} holds its most of {GetMaxAugmentsForGroup(group)} kinds already";
        if (AreRecipesMaxed() && augment.GetRecipeDelta().GetRecipeDelta().Any(dish => !_recipes.Contains(dish)))
            return $"its dish would be recipe {_recipes.Length + 1}, beyond the {MaxRecipes} that the book shows";
        return augment.IsObtainable(this) ? null : "its limits would not let it be offered";
    }

    private void LoadAugments(string[] ids)
    {
        Log.Info("_augments.Clear();");
        _augments.Clear();
        OnAugmentsChanged();
        Log.Info($"{ids.Length}");
        foreach (var id in ids)
        {
            AddAugment(ResourcesLoader.LoadAugmentFromName(id)
                ?? throw new ArgumentException($"There is no augment \"{id}\"."));
        }
    }

    private void OnAugmentsChanged()
    {
        _copies.Clear();
        foreach (var (id, count) in _augments.CountBy(augment => augment.GetId()))
            _copies.Add(id, count);
        _recipes = [.. _augments.SelectMany(augment => augment.GetRecipeDelta().GetRecipeDelta()).Distinct()];
        _availableIngredients = [.. _recipes.SelectMany(dish => dish.GetIngredients())];
    }
}
