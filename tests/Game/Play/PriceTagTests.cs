namespace Kelmora.Tests.Play;

/// <summary>What a player reads along crowded belts: every price hangs under its own dish, and only a dish in sight
/// shows one.</summary>
public sealed class PriceTagTests
{
    private static readonly int[] Prices = [360, 2976, 4284, 5328, 96, 14_950, 812, 1_813_062];

    private static readonly string[] Menu =
        ["RiceOnigiri", "Poop", "SlimeDumplings", "EelNigiri", "MushroomMaki", "TreasureBoat", "PepperTemaki"];

    [Theory]
    [InlineData(5, 1920, 1080)]
    [InlineData(5, 1280, 720)]
    [InlineData(14, 1920, 1080)]
    [InlineData(14, 1280, 720)]
    [InlineData(40, 1920, 1080)]
    [InlineData(40, 1280, 720)]
    // A belt packed evenly, as on the busiest floor, lays rows of tags whose reaches meet to the last bit.
    [InlineData(400, 1920, 1080, true)]
    [InlineData(100, 1280, 720, true)]
    public void Every_price_in_sight_hangs_nearest_its_own_dish_and_none_shows_for_a_dish_under_a_hatch(
        int crowd, int width, int height, bool evenly = false)
    {
        using var game = Floor(new Resolution(width, height));
        var floor = game.Restaurant;
        var luck = new Random(crowd);
        for (var i = 0; i < crowd; i++)
        {
            var dish = FloorSteps.Dish(Menu[luck.Next(Menu.Length)]);
            var serving = new FoodServing(dish, dish.GetIngredients())
            {
                Price = evenly ? 100 + i : Prices[luck.Next(Prices.Length)],
            };
            var belt = i % 4 == 3 && !evenly ? floor.productionBelt : floor.servingBelt;
            var place = evenly ? (float)i / crowd : luck.NextSingle();
            floor.ConstructDishForAnyBelt(serving, belt).Position01 = place;
            // Every fifth is a roll of two, whose copies share a price.
            if (i % 5 == 4 && !evenly)
                floor.ConstructDishForAnyBelt(serving, belt).Position01 = place + 0.02f;
        }
        var hatches = World.FindAll<SpriteRenderer>().Where(picture => picture.Object.Name == "room/hatch")
            .Select(picture => picture.Sprite!.Bounds.Transformed(picture.Object.LocalToWorld)).ToArray();
        Assert.Equal(2, hatches.Length);

        var (hidden, lonely) = (0, 0);
        // Long enough for dishes of both belts to pass out from under the hatches and back in.
        for (var frame = 0; frame < 4 * TestGame.FramesPerSecond; frame++)
        {
            game.Step();
            var dishes = floor.Dishes;
            var inSight = dishes.Where(dish => !hatches.Any(hatch => hatch.Contains(Food(dish)))).ToArray();
            foreach (var dish in dishes.Where(dish => dish.priceLabel.Object.IsActiveInScene))
            {
                var tag = Area(dish.priceLabel.Object.Parent!);
                Assert.True(inSight.Contains(dish), $"{dish.priceLabel.Text} shows for a dish under a hatch");
                Assert.All(hatches, hatch => Assert.False(tag.Overlaps(hatch), $"{dish.priceLabel.Text} runs under a hatch"));
                var nearest = inSight.MinBy(other => Vector2.Distance(tag.Centre, Hook(other)))!;
                Assert.True(ReferenceEquals(nearest.Serving, dish.Serving),
                    $"{dish.priceLabel.Text} hangs nearer a dish priced {nearest.Serving.Price}, in frame {frame}");
                foreach (var other in dishes.Where(other => other != dish && other.priceLabel.Object.IsActiveInScene))
                    Assert.False(tag.Overlaps(Area(other.priceLabel.Object.Parent!)), $"{dish.priceLabel.Text} covers {other.priceLabel.Text}");
            }
            hidden += dishes.Length - inSight.Length;

            // A dish in sight with room around it always shows its price, or the copy beside it does.
            var room = Units.FromPixels(200);
            foreach (var dish in inSight.Where(dish => dish.Canvas is not null && hatches.All(hatch =>
                MathF.Abs(hatch.Centre.X - dish.Object.Position.X) > room)))
            {
                if (inSight.Any(other => !ReferenceEquals(other.Serving, dish.Serving) && other.Belt == dish.Belt
                    && MathF.Abs(other.Object.Position.X - dish.Object.Position.X) < room))
                    continue;
                lonely++;
                Assert.True(dishes.Any(shown => ReferenceEquals(shown.Serving, dish.Serving) && shown.priceLabel.Object.IsActiveInScene),
                    $"{dish.priceLabel.Text} is missing in frame {frame}");
            }
        }
        Assert.True(hidden > 0, "no dish passed under a hatch");
        Assert.True(crowd > 14 || lonely > 0, "no dish rode alone");
    }

    private static TestGame Floor(Resolution window) => TestGame.Launch().Then(game =>
    {
        game.Screen.Size = window;
        game.PassStartScreen();
        game.Machine.SaveGameManager.ActiveSave.SetAllTutorialsTo(true);
        game.StartSlot(0);
        game.Machine.baseValues.customerSpawnTickRate = new Vector2(1e9f);
        game.Step(2);
    });

    /// <summary>The middle of the dish's picture.</summary>
    private static Vector2 Food(Dish dish) => dish.spriteRenderer.Object.Position;

    /// <summary>Where the dish's tag hangs when nothing pushes it aside: a player reads a price as the dish's whose
    /// place it is nearest.</summary>
    private static Vector2 Hook(Dish dish) => dish.Canvas is { } price ? price.Object.Position : dish.Object.Position;

    private static Rect Area(SceneObject thing) => Rect.Centred(thing.Size).Transformed(thing.LocalToWorld);
}
