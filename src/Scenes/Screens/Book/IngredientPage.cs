/*
 * Builds the page that lists ingredients: an IngredientOverview sits beside a four-column grid and
 * gets a template for its cells.
 */
using Kelmora.Runtime.Game.Play.Book;
using static Kelmora.Design.Widgets;

namespace Kelmora.Design;

/// <summary>The ingredients in use, and what each adds to a dish's multiplier.</summary>
public static class IngredientPage
{
    /// <summary>
    /// Four cells of 376 take 1504 of the 1520 pixels, and two rows of 350 fill the height.
    /// </summary>
    public static SceneObject Build() => Node(nameof(IngredientPage),
        Node("Ingredients").Sized(1520, 700).At(0, -40).With(
            new GridLayout { Columns = 4 },
            new IngredientOverview { detailPrefab = Template.Define<IngredientDetail>(Ingredient) }),
        Caption("Book_IngredientHint", 28, 700, Theme.SoftInk).At(-384, 356));

    /// <summary>
    /// The labels start empty, and the IngredientDetail holds the references through which a cell
    /// gets its content.
    /// </summary>
    private static SceneObject Ingredient() => Node(nameof(Ingredient),
            Box("ui/paper", 310, 326),
            Box(null, 150, 150).At(0, -66).Expose(out Image icon),
            Text("", Theme.LargeText, 260).At(0, 42).Expose(out Label name),
            Tag(Theme.Multiplier, 130, size: 34).At(0, 106).Expose(out Label multiplier))
        .Sized(376, 350).With(new IngredientDetail { icon = icon, nameLabel = name, multiplierLabel = multiplier });
}
