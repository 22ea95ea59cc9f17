/*
 * Measures the labels of a running game as rectangles and fails when one is cut, too small,
 * covered or off its place. RichFloor prepares the game for each test with the real typeface, a
 * chosen sum of money and no walk-in guests. Area turns a scene object into a world rectangle,
 * which is compared with other areas or with a label's TextBounds, while AssertReadable checks the
 * layout and font size. Tests whose tags may be hidden first assert that some are shown, because
 * the loops over them would otherwise pass on nothing.
 */
using Kelmora.Desktop;

namespace Kelmora.Tests.Play;

/// <summary>
/// Every figure on the floor must read whole where it is drawn, at the largest sums a run reaches. Measured in the
/// typeface that the player sees, whose digits are narrower than the stand-in's.
/// </summary>
public sealed class FigureTests : IDisposable
{
    /// <summary>
    /// Seven digits long. Where several dishes ride together, 1111 is added per dish, so five of
    /// them run from 1,813,062 to 1,817,506 and no two labels read alike.
    /// </summary>
    private const int DearDish = 1_813_062;

    /// <summary>
    /// Without a font the constructor throws, so the tests fail instead of measuring in another
    /// typeface.
    /// </summary>
    private readonly ChineseFont _font = ChineseFont.Find() ?? throw new InvalidOperationException("No Chinese font.");

    /// <summary>
    /// Runs after the test method has returned, when its using declaration has already disposed the
    /// game that draws with this font.
    /// </summary>
    public void Dispose() => _font.Dispose();

    /// <summary>
    /// The largest sum is longer than it looks. Floats of this size lie 1024 apart, so
    /// 9,999,999,999 is held as 10,000,000,000, which has eleven digits.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(3, 181_062f)]
    [InlineData(8, 2_072_713f)]
    [InlineData(8, 9_876_543_210f)]
    [InlineData(9, 9_999_999_999f)]
    public void The_money_the_surplus_and_the_rent_read_whole_beside_the_landlord(int rentsPaid, float money)
    {
        using var game = RichFloor(rentsPaid, money);
        var slider = World.Require<MoneyAndRentSliderHUD>();
        var bar = slider.Object;
        Label[] figures = [slider.moneyText, slider.extraMoneyText, slider.rentLabel];

        AssertReadable(bar.Parent!.AllInChildren<Label>());
        var (moneyTag, keptTag) = (slider.moneyText.Object.Parent!, slider.extraMoneyText.Object.Parent!);
        // Each picture, and the figure that it holds.
        (Rect Area, Label? Holds)[] pictures =
        [
            (Area(Child(bar, "hud/landlord")), null),
            (Area(World.Require<StatusBarHUD>().Object), null),
            (Area(moneyTag), slider.moneyText),
            .. moneyTag.Children.Concat(keptTag.Children).Where(icon => icon.IsActiveInScene && icon.Find<Image>() is not null)
                .Select(icon => (Area(icon), (Label?)null)),
            .. keptTag.IsActiveInScene ? [(Area(keptTag), slider.extraMoneyText)] : Array.Empty<(Rect, Label?)>(),
            (Area(bar.AllInChildren<Label>().Single(label => label.Text == "房租").Object.Parent!), null),
        ];
        // The surplus label is empty when there is no surplus, and an empty text has no place to
        // check.
        foreach (var figure in figures.Where(label => label.Text != ""))
        {
            foreach (var other in figures.Where(other => other != figure && other.Text != ""))
                Assert.False(figure.TextBounds.Overlaps(other.TextBounds), $"{figure.Text} covers {other.Text}");
            // A figure may lie on the tag that holds it and on no other picture. Where Holds is
            // null the condition is true for all three figures, so icons, landlord and status bar
            // must stay clear of them all.
            foreach (var (area, holds) in pictures.Where(picture => picture.Holds != figure))
                Assert.False(figure.TextBounds.Overlaps(area), $"{figure.Text} runs under a picture");
        }
        // The tags stand apart.
        if (keptTag.IsActiveInScene)
            Assert.False(Area(keptTag).Overlaps(Area(moneyTag)));
        // Money exactly equal to the rent counts as no surplus, so the label must then be empty.
        Assert.Equal(money > game.Run.GetRentNeeded(), slider.extraMoneyText.Text != "");
    }

    [Fact]
    public void Dear_dishes_riding_close_together_show_their_prices_apart()
    {
        using var game = RichFloor(0, 0);
        var onigiri = FloorSteps.Dish("RiceOnigiri");
        var dishes = Enumerable.Range(0, 5).Select(i =>
        {
            var dish = game.Restaurant.ConstructDishForAnyBelt(
                new FoodServing(onigiri, onigiri.GetIngredients()) { Price = DearDish + 1111 * i }, game.Restaurant.servingBelt);
            // Places the five dishes from 0.4 to 0.48.
            dish.Position01 = 0.4f + 0.02f * i;
            return dish;
        }).ToArray();
        game.Step(2);

        // Too close for every price to hang nearest its own dish, so only some are drawn.
        var tags = dishes.Where(dish => dish.priceLabel.Object.IsActiveInScene)
            .Select(dish => (dish.priceLabel, Tag: Area(dish.priceLabel.Object.Parent!))).ToArray();
        Assert.NotEmpty(tags);
        AssertReadable(tags.Select(tag => tag.priceLabel));
        foreach (var (price, tag) in tags)
        {
            // Both rectangles are upright, so having two opposite corners inside the tag means
            // that the whole text is inside.
            Assert.True(tag.Contains(price.TextBounds.Min) && tag.Contains(price.TextBounds.Max), price.Text);
            Assert.All(tags.Where(other => other.Tag != tag), other => Assert.False(tag.Overlaps(other.Tag)));
        }
    }

    [Theory]
    [InlineData(0.17f)]
    [InlineData(0.9f)]
    public void Dear_dishes_crowding_an_end_of_the_belt_keep_their_prices_on_the_screen(float from)
    {
        using var game = RichFloor(0, 0);
        var onigiri = FloorSteps.Dish("RiceOnigiri");
        var dishes = Enumerable.Range(0, 6).Select(i =>
        {
            var dish = game.Restaurant.ConstructDishForAnyBelt(
                new FoodServing(onigiri, onigiri.GetIngredients()) { Price = DearDish + 1111 * i }, game.Restaurant.servingBelt);
            // Six dishes span 0.17 to 0.245 at one end and 0.9 to 0.975 at the other, so the last
            // one is still short of the belt's end.
            dish.Position01 = from + 0.015f * i;
            return dish;
        }).ToArray();
        game.Step();

        // Between the hatches at the belts' ends.
        var screen = Rect.Centred(Units.FromPixels(1920 - 2 * 96, 1080));
        var tags = dishes.Where(dish => dish.priceLabel.Object.IsActiveInScene)
            .Select(dish => Area(dish.priceLabel.Object.Parent!)).ToArray();
        Assert.NotEmpty(tags);
        foreach (var tag in tags)
        {
            // The allowed width is 1920 - 2 * 96 = 1728 pixels, centred, with the full height of
            // 1080.
            Assert.True(screen.Contains(tag.Min) && screen.Contains(tag.Max), $"a tag at {tag} runs under a hatch");
            Assert.All(tags.Where(other => other != tag), other => Assert.False(tag.Overlaps(other)));
        }
    }

    [Fact]
    public void A_price_on_the_serving_belt_is_drawn_over_a_dish_riding_below_it_on_the_production_belt()
    {
        using var game = RichFloor(0, 0);
        var onigiri = FloorSteps.Dish("RiceOnigiri");
        Dish Ride(ConveyorBelt belt) => game.Restaurant.ConstructDishForAnyBelt(
            new FoodServing(onigiri, onigiri.GetIngredients()) { Price = DearDish }, belt);
        var above = Ride(game.Restaurant.servingBelt);
        var below = Ride(game.Restaurant.productionBelt);
        game.Step(2);

        // Sorting orders add up from the root, as the painter sums them.
        static int Order(SceneObject thing) =>
            thing.SortingOrder + (thing.Parent is { } parent ? Order(parent) : 0);
        // With orders of 0, 10 and 3 from the root down, Order gives 13. Both directions are
        // checked, since a price must not vanish behind a dish on the other belt whichever belt it
        // hangs over.
        Assert.True(Order(above.priceLabel.Object) > Order(below.spriteRenderer.Object));
        Assert.True(Order(below.priceLabel.Object) > Order(above.spriteRenderer.Object));
    }

    [Fact]
    public void Neighbours_who_pay_at_once_send_their_sums_up_apart_and_below_the_top_bar()
    {
        using var game = RichFloor(0, 0);
        var onigiri = FloorSteps.Dish("RiceOnigiri");
        var guests = new[] { 2, 3 }.Select(seat => game.Guest(seat, "RiceOnigiri")).ToArray();
        foreach (var guest in guests)
        {
            // Equal eating speeds, with each dish starting 0.001 short of its own guest, make the
            // two meals end together.
            guest.SetEatingSpeed(1);
            var dish = game.Restaurant.ConstructDishForAnyBelt(
                new FoodServing(onigiri, onigiri.GetIngredients()) { Price = DearDish }, game.Restaurant.servingBelt);
            dish.Position01 = guest.Position01 - 0.001f;
        }
        var topBar = Area(World.Require<MoneyAndRentSliderHUD>().Object);
        var seen = 0;

        // Every frame from the first pop-up until the last has gone.
        game.RunUntil(() => World.FindAll<DeltaHUD>().Count > 0);
        // The list is fetched anew on each pass because pop-ups come and go. Checking frame by
        // frame catches an overlap that lasts only part of the way up.
        while (World.FindAll<DeltaHUD>() is { Count: > 0 } live)
        {
            var popUps = live.Select(popUp => popUp.text).Where(text => text.Text != "").ToArray();
            seen = Math.Max(seen, popUps.Length);
            AssertReadable(popUps);
            foreach (var popUp in popUps)
            {
                // Y grows upwards, so the top of the pop-up must stay under the bottom edge of the
                // bar.
                Assert.True(popUp.TextBounds.Max.Y < topBar.Min.Y, $"{popUp.Text} rises into the top bar");
                Assert.All(popUps.Where(other => other != popUp), other =>
                    Assert.False(popUp.TextBounds.Overlaps(other.TextBounds), $"{popUp.Text} covers {other.Text}"));
            }
            game.Step();
        }
        // Proves that the sums of both guests really floated together. Had they paid one after the
        // other, the overlap checks above would have had less to compare.
        Assert.True(seen == 6, $"only {seen} pop-ups floated at once");
        Assert.All(guests, guest => Assert.False(guest.IsPresent()));
    }

    [Fact]
    public void The_last_rents_bills_ride_under_the_day_clock()
    {
        using var game = RichFloor(0, 0);
        game.Restaurant.ServeMoneyDish(3_600_000);
        var money = game.Restaurant.productionBelt.Dishes.Single();
        var clock = Area(Child(World.Require<DayTimeHUD>().Object, "hud/rents"));

        // Waits for the hop from the production belt. The loop then checks the whole stretch up to
        // 0.15 and not just one position.
        game.RunUntil(() => money.Belt == game.Restaurant.servingBelt && money.Position01 > 0.02f);
        for (var frame = 0; money.Position01 < 0.15f; frame++)
        {
            // Takes the highest top edge among the bills in world space. Max throws on an empty
            // sequence, so a money dish without bills fails here.
            var top = money.Object.Children.Where(child => child.Name == "Bill")
                .Max(bill => bill.Get<SpriteRenderer>().Sprite!.Bounds.Transformed(bill.LocalToWorld).Max.Y);
            Assert.True(top < clock.Min.Y, $"the bills reach the clock at {money.Position01}");
            game.Step();
        }
    }

    /// <summary>A floor late in a run, where nobody comes in but the guests that a test seats.</summary>
    private TestGame RichFloor(int rentsPaid, float money) =>
        TestGame.OnTheFloor(new GameOptions { Typeface = _font }).Then(game =>
        {
            // Sets both components to a thousand million, which puts the next walk-in far beyond
            // the length of a test.
            game.Machine.baseValues.customerSpawnTickRate = new Vector2(1e9f);
            // Rents of 0 raise the count of rents paid. They come before the money is set, so the
            // line below settles the final sum whatever happened to it here.
            for (var rent = 0; rent < rentsPaid; rent++)
                game.Run.PayRent(0);
            // AddMoney takes a change, so holding 500 and wanting 181,062 adds 180,562.
            game.Run.AddMoney(money - game.Run.GetMoney());
            game.Step(2);
        });

    /// <summary>
    /// Looks at direct children only, and throws unless exactly one has the name.
    /// </summary>
    private static SceneObject Child(SceneObject parent, string name) =>
        parent.Children.Single(child => child.Name == name);

    /// <summary>
    /// Builds the rectangle around the object's own origin and carries it into world space, so that
    /// things with different parents can be compared.
    /// </summary>
    private static Rect Area(SceneObject thing) => Rect.Centred(thing.Size).Transformed(thing.LocalToWorld);

    /// <summary>
    /// Hidden or empty labels are passed over, so a caller that needs something to be visible must
    /// check that itself.
    /// </summary>
    private static void AssertReadable(IEnumerable<Label> labels)
    {
        foreach (var label in labels.Where(label => label.Object.IsActiveInScene && label.Text != ""))
        {
            Assert.True(label.Layout.Fits, $"{label.Text} does not fit");
            Assert.True(label.Layout.FontSize >= Label.SmallestFontSize, $"{label.Text} is too small");
        }
    }
}
