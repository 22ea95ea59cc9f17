/*
 * Plays the kitchen from the tubs to the belts: laying and undoing ingredients, the live price,
 * the roll, and the dish's ride from the production belt to the serving belt. LayOut fills the
 * mat, a tap on the mat starts the roll, and the dish appears only some frames later, so tests run
 * until it is there. Tubs, experience and prices are read before the step that changes them. Where
 * a dish has to ride past the guests untouched, the test uses QuietFloor with SeatOnlookers, so
 * that nobody takes it.
 */
using Kelmora.Tests.Flow;

namespace Kelmora.Tests.Play;

public sealed class KitchenTests
{
    [Fact]
    public void Laying_ingredients_empties_their_tubs_and_the_live_price_is_what_the_roll_earns()
    {
        using var game = TestGame.OnTheFloor();
        var display = game.Restaurant.GetInChildren<ActiveDisplay>();
        (string, string) Shown() => (display.priceLabel.label.Text, display.multLabel.label.Text);

        game.Step();
        Assert.Equal(("0", "0"), Shown());
        game.LayOut("Rice", "Rice");
        game.Step();
        // Poop is priced from what went into it: what each rice costs, times what it counts towards the multiplier.
        var rice = game.Box("Rice").GetFood();
        // A rice that cost 3 and counted 2 would show "6" and "4" for the two on the mat.
        Assert.Equal(($"{2 * rice.GetCost()}", $"{2 * rice.GetMultiplier()}"), Shown());
        game.LayOut("Moss");
        game.Step();
        // The promise is read before the mat is tapped, while the ingredients still lie on it.
        var (price, multiplier) = Shown();

        // Both tubs start with ten, so two rice leave 8 and one moss leaves 9.
        Assert.Equal([8, 9], new[] { game.Box("Rice").CurrentAmount, game.Box("Moss").CurrentAmount });
        game.Tap(game.Restaurant.Mat);
        game.RunUntil(() => game.Restaurant.productionBelt.Dishes.Length == 1);
        var dish = game.Restaurant.productionBelt.Dishes[0];
        Assert.Same(FloorSteps.Dish("RiceOnigiri"), dish.Serving.Dish);
        // A display of "12" and "5" promises a dish of 60.
        Assert.Equal(int.Parse(price) * int.Parse(multiplier), dish.Serving.Price);
        Assert.Equal($"{dish.Serving.Price}金", dish.priceLabel.Text);
        Assert.True(dish.priceLabel.Object.IsActiveInScene);
    }

    [Fact]
    public void An_empty_mat_promises_nothing_however_much_the_augments_add_to_every_dish()
    {
        using var game = TestGame.OnTheFloor();
        for (var copy = 0; copy < 3; copy++)
            game.Run.AddAugment(game.Augment("GoldLeaf"));
        game.Run.AddAugment(game.Augment("SecretSauce"));
        game.Run.AddAugment(game.Augment("SecretSauce"));
        var display = game.Restaurant.GetInChildren<ActiveDisplay>();
        game.Step();

        // Five augments are held, yet both figures must stay at 0 until something lies on the mat.
        Assert.Equal(("0", "0"), (display.priceLabel.label.Text, display.multLabel.label.Text));
        Assert.All(display.fires, fire => Assert.False(fire.fire.Object.IsActive));
        game.LayOut("Moss");
        game.Step();
        Assert.NotEqual("0", display.priceLabel.label.Text);
    }

    [Fact]
    public void Augments_mark_the_ingredients_they_reward_on_the_mat_and_on_the_new_dish_for_a_moment()
    {
        using var game = TestGame.OnTheFloor();
        game.Run.AddAugment(game.Augment("PolishedRice"));
        game.Run.AddAugment(game.Augment("CrispMoss"));
        var slots = game.Restaurant.Mat.OnMatIngredients;
        // Returns one flag per feedback entry of the slot, in the entries' own order. Here rice
        // lights the second entry and moss the first.
        bool[] Marked(int slot) =>
            [.. slots[slot].VisualFeedback.visualFeedbackEntries.Select(entry => entry.feedback.Object.IsActive)];

        game.LayOut("Rice", "Moss");
        Assert.Equal([false, true], Marked(0));
        Assert.Equal([true, false], Marked(1));
        Assert.Equal([false, false], Marked(2));
        // A second rice goes into slot 2 and puts out the mark on the moss in slot 1. A mark
        // therefore depends on what else lies on the mat, not on its ingredient alone.
        game.LayOut("Rice");
        Assert.Equal([false, false], Marked(1));

        // Taking the last rice back restores the mat on which both marks were lit. Roll without
        // arguments then lays nothing more and rolls what is there.
        game.Undo();
        var dish = game.Roll();
        var marks = dish.VisualFeedback;
        Assert.All(marks.visualFeedbackEntries, entry => Assert.True(entry.feedback.Object.IsActive));
        game.RunFor(1.1f);
        Assert.Equal(Vector2.Zero, marks.Object.LocalScale);
    }

    [Fact]
    public void The_mat_holds_twelve_and_the_undo_gives_the_last_one_back_to_its_tub()
    {
        using var game = TestGame.OnTheFloor();
        var undo = game.Restaurant.GetInChildren<UndoButton>();
        for (var i = 0; i < 6; i++)
            game.LayOut("Rice", "Moss");
        // The thirteenth ingredient is refused and stays in its tub, which is why rice stands at
        // 10 - 6 = 4 and not at 3.
        game.LayOut("Rice");

        Assert.Equal(12, game.Restaurant.Mat.GetIngredientsOnMat().Count);
        Assert.Equal(4, game.Box("Rice").CurrentAmount);
        // The undos work from the end: the moss in the twelfth place goes back first, then the
        // rice before it, so both tubs rise from 4 to 5.
        game.Tap(undo);
        game.Tap(undo);
        Assert.Equal(10, game.Restaurant.Mat.GetIngredientsOnMat().Count);
        Assert.Equal([5, 5], new[] { game.Box("Rice").CurrentAmount, game.Box("Moss").CurrentAmount });
        Assert.Equal(
            ["Rice", "Moss", "Rice", "Moss"],
            game.Restaurant.Mat.GetIngredientsOnMat().TakeLast(4).Select(ingredient => ingredient.GetId()));
        // Index 10 is the eleventh slot, the first one emptied, and its picture must have gone
        // too.
        Assert.Null(game.Restaurant.Mat.OnMatIngredients[10].IngredientImage.Sprite);
    }

    [Fact]
    public void A_rolling_mat_takes_nothing_and_gives_its_dish_mid_belt_with_experience_for_each_ingredient()
    {
        using var game = TestGame.OnTheFloor();
        game.LayOut("Rice", "Rice", "Moss");
        var experience = game.Experience();

        game.Tap(game.Restaurant.Mat);
        // The roll is under way, so this rice is not taken and the tub stays at 10 - 2 = 8.
        game.LayOut("Rice");
        Assert.False(game.FindTapPoint(game.Restaurant.GetInChildren<UndoButton>().Object).HasValue);
        Assert.Equal(8, game.Box("Rice").CurrentAmount);
        Assert.Empty(game.Restaurant.Dishes);

        game.RunUntil(() => game.Restaurant.Dishes.Length == 1);
        var dish = game.Restaurant.productionBelt.Dishes.Single();
        // The dish enters at the middle of the belt. The margin of 0.02 covers what it travels
        // before the test looks.
        Assert.InRange(dish.Position01, 0.5f, 0.52f);
        Assert.Equal(experience + 3, game.Experience());
        Assert.Empty(game.Restaurant.Mat.GetIngredientsOnMat());
        game.LayOut("Rice");
        Assert.Single(game.Restaurant.Mat.GetIngredientsOnMat());
    }

    [Fact]
    public void A_roll_waits_while_the_book_is_open_and_the_dish_comes_once_it_is_closed()
    {
        using var game = TestGame.OnTheFloor();
        game.LayOut("Rice", "Rice", "Moss");
        game.Tap(game.Restaurant.Mat);

        game.OpenBook();
        // Three seconds are more than the roll still needs, as one second after closing is enough
        // to bring the dish. An empty floor here therefore means that the roll stood still.
        game.RunFor(3);
        Assert.Empty(game.Restaurant.Dishes);
        game.Tap("Close");
        game.RunUntil(() => !game.IsIn<SushiMenuState>());

        game.RunFor(1);
        Assert.Single(game.Restaurant.Dishes);
    }

    [Fact]
    public void The_copies_of_a_lucky_roll_follow_a_tenth_of_a_second_apart_under_one_price_tag()
    {
        using var game = FloorSteps.QuietFloor();
        game.Run.AddAugment(game.Augment("CopyCauldron"));
        game.SeatOnlookers();
        var experience = game.Experience();

        var first = game.Roll("Rice", "Rice", "Moss");
        // After five steps the copy is still missing and after seven it is there, which brackets
        // the delay.
        game.Step(5);
        Assert.Single(game.Restaurant.Dishes);
        game.Step(2);
        var copy = Assert.Single(game.Restaurant.Dishes, dish => dish != first);
        Assert.Same(first.Serving, copy.Serving);
        // Only the three ingredients of the roll bring experience. The copy adds none.
        Assert.Equal(experience + 3, game.Experience());

        // Waits until the copy too is well onto the serving belt, so that both tags are compared
        // on the same belt.
        game.RunUntil(() => copy.Belt == game.Restaurant.servingBelt && copy.Position01 > 0.1f);
        Assert.True(first.priceLabel.Object.IsActiveInScene);
        Assert.False(copy.priceLabel.Object.IsActiveInScene);
    }

    [Fact]
    public void A_dish_that_nobody_wants_hops_onto_the_serving_belt_and_goes_round_and_round()
    {
        using var game = FloorSteps.QuietFloor();
        game.SeatOnlookers();
        var dish = game.Roll("Rice", "Rice", "Moss");

        game.RunUntil(() => dish.Belt == game.Restaurant.servingBelt);
        Assert.InRange(dish.Position01, 0, 0.05f);
        // The dish hops on near 0, so waiting only for a position below 0.1 would succeed at once.
        // Passing 0.9 first proves that it came round.
        game.RunUntil(() => dish.Position01 > 0.9f);
        game.RunUntil(() => dish.Position01 < 0.1f);

        Assert.Same(game.Restaurant.servingBelt, dish.Belt);
        Assert.All(game.Restaurant.Customers, guest => Assert.Empty(guest.EatenServings));
    }

    [Fact]
    public void Poop_hurts_each_guest_it_passes_and_one_tap_clears_it_for_one_reward()
    {
        using var game = FloorSteps.QuietFloor();
        game.SeatOnlookers();
        // Taken once all are seated. The positions in this array also index losses and before.
        var guests = game.Restaurant.Customers;
        var poop = game.Roll("Moss");
        Assert.True(poop.IsPoop);
        var moss = game.Box("Moss").GetFood();
        // The product is cut down to a whole number, so 4.5 would give a price of 4.
        Assert.Equal((int)(moss.GetCost() * moss.GetMultiplier()), poop.Serving.Price);

        var losses = new float[guests.Length];
        // Position alone would not do, because the dish also has one on the production belt, where
        // it starts at about 0.5.
        while (poop.Belt != game.Restaurant.servingBelt || poop.Position01 < 0.85f)
        {
            var before = guests.Select(guest => guest.GetPatience()).ToArray();
            game.Step();
            // Keeps the largest loss within a single frame, so the slow drain of waiting does not
            // add up and hide whether the poop struck.
            for (var i = 0; i < guests.Length; i++)
                losses[i] = Math.Max(losses[i], before[i] - guests[i].GetPatience());
        }
        // A tenth of the patience at once, against a trickle in any other frame.
        Assert.All(losses, loss => Assert.InRange(loss, 0.1f, 0.11f));

        var experience = game.Experience();
        // The second tap finds the poop already cleared, so experience rises by 1 and not by 2.
        game.DoubleTap(poop);
        game.Step();
        Assert.Equal(experience + 1, game.Experience());
        Assert.Equal(0, game.Restaurant.GetNumberOfPoops());
        Assert.Contains("+1XP", FloorSteps.PopUps());
        Assert.True(game.Machine.SaveGameManager.ActiveSave.completedPoopTutorial);
    }
}
