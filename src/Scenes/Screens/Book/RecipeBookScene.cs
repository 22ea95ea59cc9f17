/*
 * Builds the open book from three pages, their tabs and one detail card shared by the recipe and
 * augment pages. The pages stand in one array, and just the first starts active. A tab switches
 * pages by setting their active flags and picks its own picture from the same flags, so no
 * separate record of the open page exists.
 */
using Kelmora.Runtime.Game.Play.Book;
using static Kelmora.Design.Widgets;

namespace Kelmora.Design;

/// <summary>The open recipe book, with a tab for each of its three pages. A click beside it closes it.</summary>
public static class RecipeBookScene
{
    public static SceneObject Build()
    {
        var detail = Detail();
        SceneObject[] pages =
            [RecipePage.Build(detail), AugmentPage.Build(detail).Hidden(), IngredientPage.Build().Hidden()];
        // The numbers given to the tabs are indexes into the pages array, so both must keep the
        // same order. The paper has its own click area without a close handler, which sets clicks
        // on the book apart from clicks on the shade.
        return Node("RecipeBook",
            Shade(0.7f).With(new CloseBookHandler()),
            Node("Book",
                Row(6,
                    Tab("Recipes", "recipes", "Book_Recipes", pages, 0),
                    Tab("Augments", "augments", "Book_Augments", pages, 1),
                    Tab("Ingredients", "ingredients", "Book_Ingredients", pages, 2)).At(-390, -490),
                Picture("ui/book"),
                Node("Paper").Sized(1660, 900).At(0, 25).With(new ClickArea()),
                Node("Pages", pages.Select(page => page.With(Chime("ui/page")))).At(0, -24),
                Knob("Close", "close", 112, new ClickArea()).At(820, -450).With(new CloseBookHandler()))
                .At(0, 46).PoppingIn(),
            detail.Object).Order(Layers.Screens);
    }

    private static SceneObject Tab(string name, string pictogram, string key, SceneObject[] pages, int page)
    {
        var (open, shut) = (Sprite.Load("ui/tab-open"), Sprite.Load("ui/tab"));
        var face = Box("ui/tab", 244, 110).Expose(out Image paper).Holding(
            Pictogram(pictogram, 56).At(-58, -10),
            Caption(key, 38, 120).At(34, -10));
        return Pressable(name, new Button(), face, sound: null)
            .Following(_ => paper.Sprite = pages[page].IsActive ? open : shut)
            .OnClick(() =>
            {
                // Sets every page, so exactly one is left active, and a click on the open tab
                // changes nothing.
                foreach (var other in pages)
                    other.IsActive = other == pages[page];
            });
    }

    private static AugmentDetail Detail()
    {
        var card = new AugmentCard(size: 1.3f);
        var detail = new AugmentDetail
        {
            titleLabel = card.Title,
            descriptionLabel = card.Description,
            augmentIconParent = card.Icon,
            backgroundImage = card.Background,
        };
        // The node isn't returned, since the caller reaches it through detail.Object and adds it
        // after the book.
        Node("Detail", Shade(0.6f).Named("Put down"), card.Face.PoppingIn()).With(detail, Chime("ui/card")).Hidden();
        return detail;
    }
}
