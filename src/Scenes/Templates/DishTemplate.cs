namespace Kelmora.Design;

/// <summary>A dish on its way. Its picture sits one wad below where the stack of a money dish begins.</summary>
public static class DishTemplate
{
    /// <summary>How close, in belt lengths, the copies of one roll must ride to share a price tag.</summary>
    private const float SharedTagReach = 0.06f;

    /// <summary>Room between two tags, in world units.</summary>
    private static readonly float TagGap = Units.FromPixels(4);

    /// <summary>How far the hatches at the belts' ends reach in from the screen's edges.</summary>
    private const float HatchWidth = 96;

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
    /// The tags that remain are then spread along the belt where dishes crowd, so that no price covers another, and
    /// lifted over the dishes of both belts, which ride close enough to cover each other's prices.
    /// </summary>
    public static Action<SceneObject> TagsOfBelt(int beltLayer)
    {
        var spread = new TagSpread();
        return belt => ShareTags(belt, spread, FloorLayers.PriceTags - beltLayer);
    }

    private static void ShareTags(SceneObject belt, TagSpread spread, int tagOrder)
    {
        var dishes = belt.AllOnChildren<Dish>();
        var (previous, current) = ((Dish?)null, (Dish?)null);
        for (var i = 0; i <= dishes.Length; i++)
        {
            var next = i < dishes.Length ? dishes[i] : null;
            if (current is not null)
            {
                var tag = TagOf(current);
                tag.IsActive = !IsCopyAhead(current, previous) && !IsCopyAhead(current, next);
                tag.Parent!.SortingOrder = tagOrder;
            }
            (previous, current) = (current, next);
        }
        SpreadTags(dishes, spread.Tags, spread.Rows);
    }

    /// <summary>
    /// Lays the shown tags of the dishes on the screen side by side, each as near its dish as the others let it: tags
    /// that would overlap are joined into a row, which is centred on its dishes. A dish out of sight keeps its tag.
    /// </summary>
    private static void SpreadTags(
        Dish[] dishes, List<(SceneObject Tag, float Aim, float Width)> tags,
        List<(int First, int Count, float Width, float Lefts)> rows)
    {
        var onScreen = Units.FromPixels(ScreenWidth / 2);
        tags.Clear();
        foreach (var dish in dishes)
        {
            var tag = TagOf(dish);
            var aim = dish.Object.Position.X;
            if (MathF.Abs(aim) > onScreen)
                tag.LocalPosition = Vector2.Zero;
            else if (tag.IsActiveInScene)
                tags.Add((tag, aim, Units.FromPixels(TagWidth(dish.priceLabel)) + TagGap));
        }
        tags.Sort(static (a, b) => a.Aim.CompareTo(b.Aim));

        // Each row: its first tag, its count, its width, and the sum of the lefts its tags would each like it to have.
        rows.Clear();
        for (var i = 0; i < tags.Count; i++)
        {
            var (_, aim, width) = tags[i];
            var row = (First: i, Count: 1, Width: width, Lefts: aim - width / 2);
            while (rows.Count > 0 && rows[^1] is var last && last.Lefts / last.Count + last.Width > row.Lefts / row.Count)
            {
                rows.RemoveAt(rows.Count - 1);
                row = (last.First, last.Count + row.Count, last.Width + row.Width,
                    last.Lefts + row.Lefts - row.Count * last.Width);
            }
            rows.Add(row);
        }
        KeepOnScreen(rows);

        foreach (var (first, count, _, lefts) in rows)
        {
            var left = lefts / count;
            for (var i = first; i < first + count; i++)
            {
                var (tag, aim, width) = tags[i];
                tag.LocalPosition = new Vector2(left + width / 2 - aim, 0);
                left += width;
            }
        }
    }

    /// <summary>
    /// Moves the rows in from under the hatches, pushing their neighbours along, so that a crowd of tags at the end
    /// of a belt stays readable. Only more tags than the room between the hatches still run past its right end.
    /// </summary>
    private static void KeepOnScreen(List<(int First, int Count, float Width, float Lefts)> rows)
    {
        var (screenLeft, screenRight) =
            (Units.FromPixels(HatchWidth - ScreenWidth / 2), Units.FromPixels(ScreenWidth / 2 - HatchWidth));
        var right = screenRight;
        for (var r = rows.Count - 1; r >= 0; r--)
        {
            var row = rows[r];
            var left = MathF.Min(row.Lefts / row.Count, right - row.Width);
            rows[r] = row with { Lefts = left * row.Count };
            right = left;
        }
        var end = screenLeft;
        for (var r = 0; r < rows.Count; r++)
        {
            var row = rows[r];
            var left = MathF.Max(row.Lefts / row.Count, end);
            rows[r] = row with { Lefts = left * row.Count };
            end = left + row.Width;
        }
    }

    /// <summary>One belt's lists for laying out its tags, kept so that a frame makes no garbage.</summary>
    private sealed class TagSpread
    {
        public readonly List<(SceneObject Tag, float Aim, float Width)> Tags = [];
        public readonly List<(int First, int Count, float Width, float Lefts)> Rows = [];
    }

    private static bool IsCopyAhead(Dish dish, Dish? other) =>
        other is not null
        && ReferenceEquals(other.Serving, dish.Serving)
        && other.Position01 - dish.Position01 is > 0 and < SharedTagReach;

    private static SceneObject TagOf(Dish dish) => dish.priceLabel.Object.Parent!.Parent!;

    private static SceneObject PriceTag(Label price) => Box("stations/dish-price", 92, 42)
        .Holding(price.Object)
        .Following(tag => tag.Sized(TagWidth(price), 42));

    /// <summary>In design pixels; the belt lays the tags out by it before a new tag has been sized.</summary>
    private static float TagWidth(Label price) => 34 + 17 * price.Text.Length;
}
