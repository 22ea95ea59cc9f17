/*
 * Turns a customer's JSON file into a template: a root object that holds a scaled figure and two
 * anchors. Read hands Build to Template.Define, and Build passes the same renderer and anchors
 * both to the tree and to the components that use them. Each entry of "orders" becomes an order
 * component through OrderKinds, whose readers look dishes up in Resources, so dishes must be added
 * before customers.
 */
namespace Kelmora.Design;

/// <summary>Reads customer types into templates.</summary>
internal static class CustomerContent
{
    // A little under life size, so that neighbours at the counter stand apart.
    private const float FigureScale = 0.88f;

    // From the point where the counter's back edge cuts the body.
    private static readonly Vector2 OrderAnchor = new(0, 5.6f);
    // Just under the patience bar, on the crown of the head.
    private static readonly Vector2 NameAnchor = new(0, 3.78f);

    /// <summary>
    /// The keys are the values allowed for an order's "kind", and the message for an unknown kind
    /// lists them. "LimitedDishes" takes any ScriptableRecipe, while "Specific" asks for a
    /// RecipeDish.
    /// </summary>
    private static readonly Dictionary<string, Func<ContentValue, Component>> OrderKinds = new()
    {
        ["Standard"] = _ => new StandardOrderComponent(),
        ["LimitedDishes"] = order => new LimitedDishesOrderComponent
        {
            included = [.. order["included"].AtLeastOneItem().Select(FoodContent.AsDish)],
        },
        ["Specific"] = order => new SpecificOrderComponent
        {
            dishes = [.. order["dishes"].AtLeastOneItem().Select(FoodContent.AsRecipeDish)],
        },
    };

    public static SceneObject Read(ContentValue file) => Template.Define(() => Build(file));

    private static SceneObject Build(ContentValue file)
    {
        // One text names all four pictures by their common stem: "x" stands for x-idle, x-eat,
        // x-angry and x-death.
        var pictures = file["pictures"];
        var idle = pictures.Picture("-idle");
        var body = new SpriteRenderer { Sprite = idle };
        var orderAnchor = new SceneObject("Order anchor") { LocalPosition = OrderAnchor };
        var nameAnchor = new SceneObject("Name anchor") { LocalPosition = NameAnchor };
        // Only the figure is scaled; the anchors are its siblings, so their offsets do not shrink
        // with it.
        var figure = new SceneObject("Figure") { Size = idle.Size }.Scaled(FigureScale).With(body);
        return Node(file.AssetName, figure, orderAnchor, nameAnchor)
            .With(
                new CustomerConfig
                {
                    orderAnchor = orderAnchor,
                    nameAnchor = nameAnchor,
                    isLandlord = file["isLandlord"].Flag(otherwise: false),
                    isBoss = file["isBoss"].Flag(otherwise: false),
                    eatingTime = file["eatingTime"].PositiveNumber(),
                    patienceRatio = file["patienceRatio"].PositiveNumber(),
                    spawnRatio = file["spawnRatio"].PositiveWhole(),
                },
                new CustomerVisual
                {
                    spriteRenderer = body,
                    idle = idle,
                    eat = pictures.Picture("-eat"),
                    angry = pictures.Picture("-angry"),
                    death = pictures.Picture("-death"),
                })
            .With(file["orders"].AtLeastOneItem().Select(order => order.OneOf(OrderKinds)).OfType<Component>());
    }
}
