/*
 * Fills one recipe card from a dish and the run, and opens the card of the augment behind it.
 * SushiMenuUI copies the prefab and calls Setup, which keeps the augment and the shared
 * AugmentDetail for later clicks. Labels are written only in Setup, so they hold the run's values
 * from that moment.
 */
using Kelmora.Runtime.Game.Run;
using Kelmora.Runtime.Game.Run.Augments;
using static System.FormattableString;

namespace Kelmora.Runtime.Game.Play.Book;

/// <summary>One recipe in the book: what goes in, and what it sells for on an empty floor.</summary>
public sealed class RecipeUI : Component, IClickHandler
{
    public required Label titleLabel;
    public required SceneObject twitchInfo;
    public required Label salesRangeLabel;
    public required Label basePriceLabel;
    public required Label baseMultLabel;
    public required Image recipeIcon;
    public required SceneObject ingredientParent;
    public required RecipeIngredientUI ingredientPrefab;
    public required Label augmentCountLabel;

    private AugmentDetail? _detail;
    private IAugment? _augment;

    /// <summary>
    /// Has to search inactive objects too, because Setup writes the text after it may have switched
    /// twitchInfo off.
    /// </summary>
    public Label TwitchCommandLabel => twitchInfo.GetInChildren<Label>(includeInactive: true);

    /// <param name="index">The number that viewers order this dish by, counted from 1.</param>
    public void Setup(
        IDish dish, RunData runData, IAugment augment, AugmentDetail detail, bool showTwitchCommand, int index)
    {
        (_detail, _augment) = (detail, augment);
        titleLabel.Text = dish.GetDishName();
        twitchInfo.IsActive = showTwitchCommand;
        TwitchCommandLabel.Text = Invariant($"!order {index}");
        salesRangeLabel.Text =
            Invariant($"{dish.GetSellingPriceWithEmptyRestaurantSnapshot(runData)}金");
        basePriceLabel.Text = Invariant($"{dish.GetPriceSellingComponent(runData)}金");
        baseMultLabel.Text = Invariant($"{dish.GetMultiplierSellingComponent(runData)}x");
        // Copies owned against the most allowed, such as 2/5.
        augmentCountLabel.Text =
            Invariant($"{runData.GetCountOfAugment(augment)}/{augment.GetMaxAmountPossibleOfAugment()}");
        recipeIcon.Sprite = dish.GetDishSprite();

        // Pictures left under the parent, from the template or an earlier Setup, would otherwise
        // stand beside the new ones.
        ingredientParent.DestroyAllChildren();
        foreach (var ingredient in dish.GetIngredients())
            Template.Copy(ingredientPrefab, ingredientParent).ingredientImage.Sprite = ingredient.GetSushiMatPicture();
    }

    public void ShowDetail(IAugment augment) => _detail?.Open(augment);

    public void OnClick(PointerButton button)
    {
        // Null until Setup has run; a click before that does nothing.
        if (_augment is not null)
            ShowDetail(_augment);
    }
}
