namespace Kelmora.Design;

/// <summary>A dish on its way. Its picture sits one wad below where the stack of a money dish begins.</summary>
public static class DishTemplate
{
    /// <summary>How close, in belt lengths, the copies of one roll must ride to share a price tag.</summary>
    private const float SharedTagReach = 0.06f;

    /// <summary>A bubble points at the food from its side, leaving the dish and its price in view.</summary>
    private const float FoodSide = 60;

    public static SceneObject Build()
    {
        var food = Node("Food").At(0, -12).With(new SpriteRenderer(), out var picture);
        var dish = new Dish
        {
            spriteRenderer = picture,
            priceLabel = Text("", Theme.BodyText, 150).At(0, -2).Get<Label>(),
            tutorialAnchor = Node("Tutorial point").At(FoodSide, 10),
            removePoopSound = AudioClip.Load("floor/poop"),
        };
        return Node(
            nameof(Dish),
            food,
            Effects.Marks(90, 70).At(0, -12),
            Node("Price", Node("Tag", PriceTag(dish.priceLabel))).At(0, 42).Order(3).With(new Canvas()),
            dish.tutorialAnchor)
        .Sized(120, 124)
        .With(new StateMachine(), dish)
        .Tappable(food, () => dish.Interactable);
    }

    /// <summary>
    /// The copies of one roll ride close together and cost the same, so only the first shows the price. A belt calls
    /// this every frame; it keeps its dishes in the order of their places, so a copy rides right beside the next.
    /// </summary>
    public static void ShareTags(SceneObject belt)
    {
        var dishes = belt.AllOnChildren<Dish>();
        var (previous, current) = ((Dish?)null, (Dish?)null);
        for (var i = 0; i <= dishes.Length; i++)
        {
            var next = i < dishes.Length ? dishes[i] : null;
            if (current is not null)
                TagOf(current).IsActive = !IsCopyAhead(current, previous) && !IsCopyAhead(current, next);
            (previous, current) = (current, next);
        }
    }

    private static bool IsCopyAhead(Dish dish, Dish? other) =>
        other is not null
        && ReferenceEquals(other.Serving, dish.Serving)
        && other.Position01 - dish.Position01 is > 0 and < SharedTagReach;

    private static SceneObject TagOf(Dish dish) => dish.priceLabel.Object.Parent!.Parent!;

    private static SceneObject PriceTag(Label price) => Box("stations/dish-price", 92, 42)
        .Holding(price.Object)
        .Following(tag => tag.Sized(34 + 17 * price.Text.Length, 42));
}
