/*
 * Builds one tub for each entry of the balance data and lays them out as a rack. A tub joins a
 * FoodContainerView, which holds the stock, to a look made of layered pictures. The view receives
 * the tub picture, price tag and dial, and a follower on the look reads their state before every
 * drawing to work out the lid, the heap and the flag. Taps pass through the collider that Tappable
 * adds, and a second handler there looks after the sounds.
 */
namespace Kelmora.Design;

/// <summary>The wooden tubs of ingredients. A heap sinks as it is used up, and a low one raises a flag.</summary>
public static class ContainerStation
{
    /// <summary>
    /// The flag shows below this amount, so at 2 but not at 3. The rice cooker uses the same limit
    /// for its shaking.
    /// </summary>
    public const int LowStock = 3;
    private const int Columns = 4;
    /// <summary>
    /// The heap reaches its full height and size at this amount and grows no further above it.
    /// </summary>
    private const float HeapedStock = 10;

    /// <summary>Where the price tag hangs, the top edge: a bubble above it covers neither the rack nor the mat.</summary>
    private const float TagTop = -76;

    /// <summary>
    /// Fills rows of four from the left. Index 5 gives column 1 and row 1, which is 395, 996 on the
    /// screen.
    /// </summary>
    public static SceneObject Rack(IEnumerable<FloorBalance.Container> containers) => Node(
        "Containers",
        containers.Select((container, index) =>
            Build(container).OnScreen(268 + index % Columns * 127, 844 + index / Columns * 152)));

    private static SceneObject Build(FloorBalance.Container stock)
    {
        var take = FloorSound("floor/take");
        var refill = FloorSound("floor/refill");
        var look = Node(
            "Look",
            Picture("stations/container-shut").As(out var lid),
            Picture("stations/container").Expose(out SpriteRenderer tub),
            Node("Heap").With(new SpriteRenderer(), out var heap),
            Node(
                "Front",
                Picture("stations/container-front").Holding(Text("", 34, 60).At(0, 36).Expose(out Label amount)))
                .With(new Canvas()),
            Node("Flag", Picture("stations/running-low").Pulsing(0.12f, 0.6f)).At(42, -42).Hidden().As(out var flag),
            PriceTag(out var price).At(0, -48).Turned(4).Order(1).Hidden().Expose(out Image tag),
            ProgressDial.Build().At(42, -42).Expose(out ProgressCircle dial));
        var container = new FoodContainerView
        {
            ingredientSprite = heap,
            emptySprite = tub,
            amountText = amount,
            refillLabel = tag,
            refillLabelText = price,
            progressCircle = dial,
            clickSound = take,
            refillSound = refill,
            tutorialAnchor = Node("Tutorial point").At(0, TagTop),
            ingredientInContainer = stock.ingredient,
            fillAmount = stock.fillAmount,
            canPurchaseIngredients = stock.canPurchase,
        };
        // The label's text is watched, so a change of amount makes the number jump to 1.3 times
        // its size.
        amount.Object.With(new Punch(() => amount.Text));
        // Only the lid, heap, flag and price colour are set here. The tub, dial and tag are merely
        // read, so the look follows the view and never steers it.
        look.Following(_ =>
        {
            var fullness = Maths.Clamp01(container.CurrentAmount / HeapedStock);
            // A stock of 5 gives a fullness of 0.5, which puts the heap at -8 with a scale of
            // 0.85. Smaller y values lie higher, so an emptier heap sits lower and looks smaller.
            heap.Object.At(0, float.Lerp(4, -20, fullness)).Scaled(float.Lerp(0.7f, 1, fullness));
            lid.IsActive = !tub.Object.IsActive;
            // The flag shares its corner with the dial, so it gives way while the dial shows, and
            // also while the tag or the lid is up.
            flag.IsActive = !lid.IsActive && container.CurrentAmount < LowStock
                && !dial.Object.IsActive && !tag.Object.IsActive;
            price.Color = tag.Color.A < 1 ? Theme.Multiplier : Theme.Lantern;
        });

        var takes = SoundEffectSelection.Of("floor/take");
        // Tappable gets no sound here because the view plays its own. It must come before Set,
        // since it adds the collider that Set looks for.
        return Node(stock.ingredient.Name, look, container.tutorialAnchor, Node("Sounds").With(take, refill))
            .Sized(126, 150)
            .With(new StateMachine(), container)
            .Tappable(look, () => container.Interactable && !lid.IsActive)
            .Set<Collider>(collider => collider.Tapped += () =>
            {
                // The refill sound is played from here only for a tap during a refill whose timer
                // still stands at zero.
                if (container.IsRefilling() && container.RefillTimer == 0)
                    refill.Play();
                // Every tap swaps the clip on the shared source, so that repeated takes vary in
                // sound.
                take.Clip = takes.PickRandom();
            });
    }

    /// <summary>The game tints the board black or grey; its trim and price keep their own colours.</summary>
    private static SceneObject PriceTag(out Label price) => Box("stations/price-tag", 122, 54).Holding(
        Picture("stations/price-tag-trim"),
        Text("", 28, 88, Theme.Lantern).At(9, 0).Outlined(3).Expose(out price));
}
