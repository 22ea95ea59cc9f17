/*
 * Checks what the book shows for the augments a run holds, and what a tap on a card opens. Reading
 * sets up each test: it brings a game to the floor, adds the given augments, and only then opens
 * the book. The tests turn the pages by tapping their names and read the cells in child order.
 */
using Kelmora.Runtime.Game.Control.RestaurantStates;
using Kelmora.Runtime.Game.Play.Book;
using Kelmora.Runtime.Game.Run;

namespace Kelmora.Tests.Screens;

public sealed class RecipeBookTests
{
    private static TestGame Reading(params string[] augments) => TestGame.OnTheFloor().Then(game =>
    {
        foreach (var id in augments)
            game.Run.AddAugment(game.Augment(id));
        game.OpenBook();
    });

    [Fact]
    public void Recipes_fill_the_first_slots_and_open_their_cards()
    {
        using var game = Reading("RecipeEelNigiri", "RecipeEelNigiri");
        var page = World.Require<SushiMenuUI>();
        // The eel is the second card because the run already had a recipe. Adding the eel twice
        // raises its count to 2 and fills no third slot.
        var (eel, recipe) = (game.Augment("RecipeEelNigiri"), page.AllInChildren<RecipeUI>()[1]);

        Assert.Equal(
            [true, true, false, false, false],
            page.Object.Children.Select(slot => slot.Find<RecipeUI>() is not null));
        Assert.Equal($"2/{eel.GetMaxAmountPossibleOfAugment()}", recipe.augmentCountLabel.Text);
        Assert.Equal(
            ["ingredients/Rice", "ingredients/PondEel"],
            recipe.AllInChildren<RecipeIngredientUI>().Select(icon => icon.ingredientImage.Sprite!.Name));
        Assert.False(recipe.twitchInfo.IsActive);

        game.Tap(recipe);
        Assert.Equal(eel.GetDescription(1), World.Require<AugmentDetail>().descriptionLabel.Text);
        game.TapAt(Vector2.Zero);
        Assert.Null(World.Find<AugmentDetail>());

        game.Tap("Close");
        Assert.True(game.IsIn<SpawnCustomersState>());
    }

    [Fact]
    public void Each_group_fills_a_row_with_owned_free_and_blank_cells()
    {
        using var game = Reading("QuickMat", "QuickMat", "BigPot");
        game.Tap("Augments");
        var cells = World.Require<AugmentMenuUI>().Object.Children.Select(cell =>
            cell.Find<SingleAugmentInBook>() is not null ? 'A'
                : cell.Find<EmptyAugmentInBook>() is not null ? '-' : ' ');

        // A row is six cells: with a group limit of 4 it would read "AA--" and two blanks.
        // QuickMat, though added twice, takes one cell, so BigPot is card 1.
        var kitchen = "AA".PadRight(game.Run.GetMaxAugmentsForGroup(AugmentGroup.Restaurant), '-').PadRight(6);
        Assert.StartsWith(kitchen + "A---- ", string.Concat(cells));

        game.Tap(World.Require<AugmentMenuUI>().AllInChildren<SingleAugmentInBook>()[1]);
        Assert.Same(game.Augment("BigPot"), World.Require<AugmentDetail>().Augment);
    }

    [Fact]
    public void A_shared_ingredient_is_listed_once_however_often_the_page_is_turned_to()
    {
        // Both recipes use rice. The page is opened twice, so entries left over from the first
        // visit would show up as extra names.
        using var game = Reading("RecipeEelNigiri");
        game.Tap("Ingredients");
        game.Tap("Recipes");
        game.Tap("Ingredients");

        var listed = World.Require<IngredientOverview>().AllInChildren<IngredientDetail>();
        Assert.Equal(["米饭", "洞苔", "池塘鳗"], listed.Select(entry => entry.nameLabel.Text));
    }
}
