/*
 * Builds the recipe page of the book: a two-column grid of slips and, under it, a legend that
 * spells out how a price is worked out. Build hands SushiMenuUI two templates, made from Recipe
 * and EmptySlot, and the detail it was given. Recipe catches its labels and pictures through out
 * variables and passes them to a RecipeUI, which holds them from then on. Both kinds of slot go
 * through Cell, so they take the same room, and the legend and the slips share Formula, so their
 * prices read alike.
 */
using Kelmora.Runtime.Game.Play.Book;
using static Kelmora.Design.Widgets;

namespace Kelmora.Design;

/// <summary>The book's recipes, and how to read their prices.</summary>
public static class RecipePage
{
    private const float SlipWidth = 704;
    private const float SlipHeight = 250;

    /// <summary>
    /// The legend's offset is tied to Cell: 384 is half a cell's width of 768, and 268 is one
    /// cell's height. Change them together.
    /// </summary>
    public static SceneObject Build(AugmentDetail detail) => Node(nameof(RecipePage),
        Grid(columns: 2, spacing: 0).Named("Slots").With(new SushiMenuUI
        {
            recipeUIPrefab = Template.Define<RecipeUI>(Recipe),
            emptyRecipePrefab = Template.Define(EmptySlot),
            detail = detail,
        }),
        Node("Legend",
            Formula(
                Tag(Theme.Price, 130, "Book_Price").Localized(),
                Tag(Theme.Multiplier, 110, "Book_Multiplier").Localized(),
                Caption("Book_SellsFor", 36, 130)).At(0, -30),
            Caption("Book_RecipeHint", 28, 640, Theme.SoftInk).At(0, 40)).At(384, 268));

    private static SceneObject Recipe()
    {
        // Places count from the slip's centre. The icon spans -332 to -156, inside the left edge
        // at -352, and the ingredient row spans -136 to 336, which leaves 20 pixels between the
        // two.
        var face = Box("ui/paper", SlipWidth, SlipHeight).Holding(
            Box(null, 176, 151).At(-244, -30).Expose(out Image icon),
            Tag(Theme.Wood, 100, size: 26).At(-244, 78).Expose(out Label count),
            Text("", Theme.LargeText, 290).Aligned(TextAlignment.Start).At(9, -82).Expose(out Label title),
            Tag(Theme.CaveLight, 156, size: 26).At(252, -82).As(out var command),
            Node("Ingredients").Sized(472, 66).At(100, -12).As(out var ingredients)
                .With(new RowLayout { Alignment = TextAlignment.Start }),
            Formula(
                Tag(Theme.Price, 130).Expose(out Label price),
                Tag(Theme.Multiplier, 110).Expose(out Label multiplier),
                Text("", Theme.LargeText, 150).Expose(out Label sale)).At(96, 66));
        return Cell(Pressable("Recipe", new ClickArea(), face, sound: null)).With(new RecipeUI
        {
            titleLabel = title,
            twitchInfo = command,
            salesRangeLabel = sale,
            basePriceLabel = price,
            baseMultLabel = multiplier,
            recipeIcon = icon,
            ingredientParent = ingredients,
            ingredientPrefab = Template.Define<RecipeIngredientUI>(Ingredient),
            augmentCountLabel = count,
        });
    }

    /// <summary>
    /// As tall as the ingredient row, 66 pixels. The row is 472 wide, so at most seven fit side by
    /// side (7 × 66 = 462).
    /// </summary>
    private static SceneObject Ingredient() =>
        Box(null, 66, 66).Expose(out Image picture).With(new RecipeIngredientUI { ingredientImage = picture });

    private static SceneObject EmptySlot() => Cell(Box("ui/well", SlipWidth - 8, SlipHeight - 16).Holding(
        Picture("ui/empty-plate").At(-210, 0).Tinted(Color.White.Faded(0.5f)),
        Caption("Book_EmptyRecipe", Theme.BodyText, 400, Theme.FadedInk).At(110, 0))).Named("Empty slot");

    /// <summary>Wider than its slip, which leaves the book's fold free.</summary>
    private static SceneObject Cell(SceneObject slip) => Node(nameof(Cell), slip).Sized(768, 268);

    /// <summary>
    /// The row's width is the sum of its parts: on a slip 130 + 36 + 110 + 36 + 150, plus four gaps
    /// of 2, makes 470.
    /// </summary>
    private static SceneObject Formula(SceneObject price, SceneObject multiplier, SceneObject sale) =>
        Row(2, price, Text("×", 32, 36), multiplier, Text("=", 32, 36), sale);
}
