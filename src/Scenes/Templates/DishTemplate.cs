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

    /// <summary>How far, in design pixels, a dish stands in over either end of its tag at the least.</summary>
    private const float Overhang = 14;

    /// <summary>
    /// The furthest a tag is pushed from its dish, in design pixels: short of the 86 between the belts, so that no tag
    /// hangs nearer a dish on the other belt than its own.
    /// </summary>
    private const float MostShift = 64;

    /// <summary>How much nearer its own dish than the next a tag must stand, in world units.</summary>
    private static readonly float CellMargin = Units.FromPixels(2);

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
    /// The tags that remain are then laid along the belt so that no price covers another, and lifted over the dishes
    /// of both belts, which ride close enough to cover each other's prices.
    /// </summary>
    public static Action<SceneObject> TagsOfBelt(int beltLayer)
    {
        var spread = new TagSpread();
        return belt => ShareTags(belt, spread, FloorLayers.PriceTags - beltLayer);
    }

    private static void ShareTags(SceneObject belt, TagSpread spread, int tagOrder)
    {
        var dishes = belt.AllOnChildren<Dish>();
        var open = Units.FromPixels(ScreenWidth / 2 - HatchWidth);
        spread.Seen.Clear();
        var (previous, current) = ((Dish?)null, (Dish?)null);
        for (var i = 0; i <= dishes.Length; i++)
        {
            var next = i < dishes.Length ? dishes[i] : null;
            if (current is not null)
            {
                var tag = TagOf(current);
                tag.Parent!.SortingOrder = tagOrder;
                var x = current.Object.Position.X;
                // Under a hatch the dish is out of sight, and a held dish has put its price away.
                if (MathF.Abs(x) <= open && tag.Parent.IsActive)
                {
                    var copy = IsCopyAhead(current, previous) || IsCopyAhead(current, next);
                    spread.Seen.Add(new Seen(current, tag, x, Shown: tag.IsActive, Copy: copy));
                }
                else
                {
                    tag.IsActive = false;
                }
            }
            (previous, current) = (current, next);
        }
        spread.Seen.Sort(ByPlace);
        LayTags(spread);

        // Each tag is switched once, to where it ends: switching one makes its dish forget what it has looked up.
        var placed = 0;
        foreach (var (_, tag, _, _, _) in spread.Seen)
        {
            var shown = placed < spread.Tags.Count && spread.Tags[placed].Tag == tag;
            tag.IsActive = shown;
            if (shown)
                placed++;
        }
    }

    /// <summary>
    /// Lays the tags of the dishes in sight side by side under their dishes. A tag may be pushed aside only so far that
    /// its dish still stands over it and no other dish stands nearer: the player reads a price as that of the dish it
    /// hangs under. Where the dishes crowd too closely for every price, some go without; a tag shown in the frame before
    /// keeps its place first, so that the prices do not hop from dish to dish as the belt moves.
    /// </summary>
    private static void LayTags(TagSpread spread)
    {
        var (seen, tags) = (spread.Seen, spread.Tags);
        tags.Clear();
        for (var i = 0; i < seen.Count; i++)
        {
            if (seen[i].Copy)
                continue;
            var (dish, tag, x, shown, _) = seen[i];
            var width = Units.FromPixels(TagWidth(dish.priceLabel));
            var (lo, hi) = Reach(seen, i, width);
            if (lo <= hi)
                tags.Add(new Placed(tag, x, width + TagGap, lo, hi, shown));
        }

        // The tags shown before keep their places where they still can, each as far left as the ones before let it.
        var last = -1;
        for (var i = 0; i < tags.Count; i++)
        {
            if (!tags[i].Shown)
                continue;
            var least = last < 0 ? tags[i].Lo : MathF.Max(tags[i].Lo, tags[last].Least + Apart(tags[last], tags[i]));
            if (least > tags[i].Hi)
                continue;
            tags[i] = tags[i] with { Kept = true, Least = least };
            last = i;
        }
        Latest(tags);

        // Then every other one that fits between them, from the left; the tags to its right hold their latest places.
        last = -1;
        var following = -1;
        for (var i = 0; i < tags.Count; i++)
        {
            if (following <= i)
                following = NextKept(tags, i + 1);
            var least = last < 0 ? tags[i].Lo : MathF.Max(tags[i].Lo, tags[last].Least + Apart(tags[last], tags[i]));
            var most = following < 0 ? tags[i].Hi : MathF.Min(tags[i].Hi, tags[following].Most - Apart(tags[i], tags[following]));
            if (!tags[i].Kept && least > most)
                continue;
            tags[i] = tags[i] with { Kept = true, Least = least };
            last = i;
        }
        tags.RemoveAll(static tag => !tag.Kept);
        Latest(tags);
        Place(tags, spread.Rows);
    }

    /// <summary>
    /// Where a tag's middle may stand: between the hatches, under its dish, and nearer its dish than any other dish
    /// in sight on this belt. Those on the other belt ride further off than a tag is ever pushed.
    /// </summary>
    private static (float Lo, float Hi) Reach(List<Seen> seen, int index, float width)
    {
        var (own, x) = (seen[index].Dish.Serving, seen[index].X);
        var open = Units.FromPixels(ScreenWidth / 2 - HatchWidth) - width / 2;
        var shift = MathF.Min(width / 2 - Units.FromPixels(Overhang), Units.FromPixels(MostShift));
        var (lo, hi) = (MathF.Max(-open, x - shift), MathF.Min(open, x + shift));
        // Two dishes at one place, as two that hop onto a belt in the same frame, cannot tell their prices apart.
        for (var k = index - 1; k >= 0; k--)
        {
            if (!ReferenceEquals(seen[k].Dish.Serving, own))
            {
                lo = x - seen[k].X < 2 * CellMargin ? float.PositiveInfinity : MathF.Max(lo, (seen[k].X + x) / 2 + CellMargin);
                break;
            }
        }
        for (var k = index + 1; k < seen.Count; k++)
        {
            if (!ReferenceEquals(seen[k].Dish.Serving, own))
            {
                hi = seen[k].X - x < 2 * CellMargin ? float.NegativeInfinity : MathF.Min(hi, (seen[k].X + x) / 2 - CellMargin);
                break;
            }
        }
        return (lo, hi);
    }

    /// <summary>The latest place of each kept tag, as far right as the kept ones after it let it.</summary>
    private static void Latest(List<Placed> tags)
    {
        var next = -1;
        for (var i = tags.Count - 1; i >= 0; i--)
        {
            if (!tags[i].Kept)
                continue;
            var most = next < 0 ? tags[i].Hi : MathF.Min(tags[i].Hi, tags[next].Most - Apart(tags[i], tags[next]));
            tags[i] = tags[i] with { Most = most };
            next = i;
        }
    }

    private static int NextKept(List<Placed> tags, int from)
    {
        for (var i = from; i < tags.Count; i++)
        {
            if (tags[i].Kept)
                return i;
        }
        return -1;
    }

    /// <summary>
    /// Centres each crowd of touching tags on its dishes, then holds every tag within the places that its own reach
    /// and its neighbours leave it.
    /// </summary>
    private static void Place(List<Placed> tags, List<(int First, int Count, float Width, float Lefts)> rows)
    {
        // Each row: its first tag, its count, its width, and the sum of the lefts its tags would each like it to have.
        rows.Clear();
        for (var i = 0; i < tags.Count; i++)
        {
            var (_, aim, width, _, _, _) = tags[i];
            var row = (First: i, Count: 1, Width: width, Lefts: aim - width / 2);
            while (rows.Count > 0 && rows[^1] is var last && last.Lefts / last.Count + last.Width > row.Lefts / row.Count)
            {
                rows.RemoveAt(rows.Count - 1);
                row = (last.First, last.Count + row.Count, last.Width + row.Width,
                    last.Lefts + row.Lefts - row.Count * last.Width);
            }
            rows.Add(row);
        }

        foreach (var (first, count, _, lefts) in rows)
        {
            var left = lefts / count;
            for (var i = first; i < first + count; i++)
            {
                var placed = tags[i];
                // The two bounds are sums taken from either end of the row, and where a row is packed tight they
                // can cross by a rounding: the earliest place holds.
                var middle = Math.Clamp(
                    left + placed.Width / 2, placed.Least, MathF.Max(placed.Least, placed.Most));
                placed.Tag.LocalPosition = new Vector2(middle - placed.Aim, 0);
                left += placed.Width;
            }
        }
    }

    /// <summary>How far apart the middles of two neighbouring tags must stand.</summary>
    private static float Apart(in Placed left, in Placed right) => (left.Width + right.Width) / 2;

    private static readonly Comparison<Seen> ByPlace = static (a, b) => a.X.CompareTo(b.X);

    /// <summary>A dish in sight on the belt, and whether its tag was shown in the frame before.</summary>
    private readonly record struct Seen(Dish Dish, SceneObject Tag, float X, bool Shown, bool Copy);

    /// <summary>A tag to lay: its dish's place, its width with the gap, and the reach of its middle.</summary>
    private readonly record struct Placed(SceneObject Tag, float Aim, float Width, float Lo, float Hi, bool Shown)
    {
        public bool Kept { get; init; }

        /// <summary>Its earliest and latest places among the kept tags.</summary>
        public float Least { get; init; }
        public float Most { get; init; }
    }

    /// <summary>One belt's lists for laying out its tags, kept so that a frame makes no garbage.</summary>
    private sealed class TagSpread
    {
        public readonly List<Seen> Seen = [];
        public readonly List<Placed> Tags = [];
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
