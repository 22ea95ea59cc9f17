/*
 * Builds the tappable book, whose RecipeBook component decides through Interactable, asked anew
 * each frame, whether a tap counts.
 */
namespace Kelmora.Design;

/// <summary>The recipe book as it lies on the worktop.</summary>
public static class BookStation
{
    public static SceneObject Build()
    {
        var book = new RecipeBook();
        // The size also sets the hover swell: 9 pixels of 168 make about 5 percent.
        return Node(
            nameof(RecipeBook),
            Picture("stations/book").As(out var look)
                .Holding(Text("Floor_Book", 28, 72).Localized().At(0, 27).Turned(-4)))
        .Sized(168, 168)
        .With(book)
        .Tappable(look, () => book.Interactable, "ui/page");
    }
}
