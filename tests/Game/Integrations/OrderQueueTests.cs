/*
 * Exercises the chat order queue of a running restaurant: text goes in through OnMessageReceived,
 * and TakeOrder gives back the viewer's name with the dish, or null. Numbers in chat count from
 * one, so recipe n is compared with GetRecipes()[n - 1]. The tests share a game helper that brings
 * the run to three recipes first, because those indexes depend on it.
 */
using Kelmora.Runtime.Game.Play.Book;

namespace Kelmora.Tests.Integrations;

public sealed class OrderQueueTests
{
    /// <summary>
    /// A recipe of 0 means that no order is expected. Number 99 is refused without an error, while
    /// a double space, a word or a number too big for an int is refused with one.
    /// </summary>
    [Theory]
    [InlineData("!ORDER 2", 2, false)]
    [InlineData("!orders 2", 2, false)]
    [InlineData("!order 3 please", 3, false)]
    [InlineData("!order +1", 1, false)]
    [InlineData("!order2", 0, false)]
    [InlineData("!order 0", 0, false)]
    [InlineData("!order 99", 0, false)]
    [InlineData("please !order 1", 0, false)]
    [InlineData("!order  2", 0, true)]
    [InlineData("!order two", 0, true)]
    [InlineData("!order 99999999999", 0, true)]
    public void A_chat_command_orders_one_of_the_runs_recipes_by_its_number(string text, int recipe, bool isLogged)
    {
        using var game = OnTheFloorWithThreeRecipes();
        var queue = game.Restaurant.OrderQueue;

        queue.OnMessageReceived("阿丽", text);

        var order = queue.TakeOrder();
        Assert.Equal(recipe == 0 ? null : new OrderQueueOrder("阿丽", game.Run.GetRecipes()[recipe - 1]), order);
        Assert.Equal(isLogged, game.Log.Take(LogLevel.Error).Length == 1);
        // The first take must have removed the order, and one message may queue only one.
        Assert.Null(queue.TakeOrder());
    }

    [Fact]
    public void Orders_are_handed_out_in_the_order_they_came()
    {
        using var game = OnTheFloorWithThreeRecipes();
        var queue = game.Restaurant.OrderQueue;

        queue.OnMessageReceived("bob", "!order 3");
        queue.OnMessageReceived("eve", "!order 1");

        Assert.Equal(("bob", game.Run.GetRecipes()[2]), Order(queue.TakeOrder()));
        Assert.Equal(("eve", game.Run.GetRecipes()[0]), Order(queue.TakeOrder()));
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    [InlineData(7, false)]
    public void Only_the_recipes_that_the_book_shows_can_be_ordered(int number, bool isOrdered)
    {
        using var game = OnTheFloorWithThreeRecipes();
        // Three recipes and four more make seven, so 6 and 7 are refused for not being on the
        // book's cards, not for lack of a recipe.
        foreach (var recipe in new[] { "RecipeMushroomMaki", "RecipeMushroomSkewer", "RecipeSlimePudding", "RecipeRoeGunkan" })
            game.Run.AddAugment(game.Augment(recipe));
        var queue = game.Restaurant.OrderQueue;
        game.OpenBook();
        var numbers = World.FindAll<RecipeUI>().Select(card => card.TwitchCommandLabel.Text).ToArray();

        queue.OnMessageReceived("阿丽", $"!order {number}");

        Assert.Equal(isOrdered, numbers.Contains($"!order {number}"));
        Assert.Equal(isOrdered ? game.Run.GetRecipes()[number - 1] : null, queue.TakeOrder()?.OrderedFood);
    }

    private static (string, IDish) Order(OrderQueueOrder? order) => (order!.Username, order.OrderedFood);

    private static TestGame OnTheFloorWithThreeRecipes() => TestGame.OnTheFloor().Then(game =>
    {
        // Set for the theory rows that log an error on purpose.
        game.ExpectsErrors = true;
        game.Run.AddAugment(game.Augment("RecipeEelNigiri"));
        game.Run.AddAugment(game.Augment("RecipeEggNigiri"));
        Assert.Equal(3, game.Run.GetRecipes().Count());
    });
}
