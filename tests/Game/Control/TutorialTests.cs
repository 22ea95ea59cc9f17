/*
 * Plays the game's tutorials from outside: each test lays out ingredients, taps stations or menu
 * buttons, waits for numbered bubbles, then checks save flags, money, stock or the state the
 * machine is in. Bubbles 1 to 9 belong to the basic lesson, 10 and 11 to the landlord, 12 to 14 to
 * the poop and 15 to 18 to the refill. FollowBasicTutorial and FollowRefillTutorial play a whole
 * lesson, while ReachTheContainers stops at bubble 4, before anything is laid. A lesson starts
 * from a fresh tutorial game, from a cleared flag on the active save, or from the settings menu in
 * mid-play.
 */
namespace Kelmora.Tests.Flow;

public sealed class TutorialTests
{
    /// <summary>
    /// The lessons don't come in number order: 1 to 9 first, then 12 to 14 once a poop is made, 15
    /// to 18 once rice is low, and 10 and 11 last. Together that makes 9 + 3 + 4 + 2 = 18 bubbles.
    /// </summary>
    [Fact]
    public void A_new_player_is_taught_by_all_eighteen_bubbles()
    {
        using var game = TestGame.OnTheFloor(tutorials: true);
        FollowBasicTutorial(game);

        // Two moss with no rice make a poop when the mat is tapped, which is what bubbles 12 to 14
        // need; the dish is then tapped by hand to end the lesson.
        game.LayOut("Moss", "Moss");
        game.Tap(game.Restaurant.Mat);
        game.ReadBubbles(12, 13);
        game.AwaitBubble(14);
        game.Tap(game.Restaurant.GetPoopDish()!);
        game.PlayUntilIn<SpawnCustomersState>();

        // Rice is used up until 2 or fewer are left, the stock at which the other refill tests
        // here also expect bubble 15.
        while (game.Box("Rice").CurrentAmount > 2)
            game.LayOut("Rice");
        FollowRefillTutorial(game);

        game.ReadBubbles(10);
        game.AwaitBubble(11);
        game.TapRegister();
        game.PlayUntilIn<SpawnCustomersState>();

        var stored = game.Machine.SaveGameManager.GetSaveFile()!;
        Assert.True(stored.completedBasicTutorial && stored.completedPoopTutorial);
        Assert.True(stored.completedRefillTutorial && stored.completedLandlordTutorial);
        Assert.Null(game.Bubble());
    }

    [Fact]
    public void The_tutorials_can_be_finished_when_switched_on_in_a_penniless_and_messy_kitchen()
    {
        using var game = TestGame.OnTheFloor();
        // The mess has to exist before the lessons are switched on: a seated guest with an order
        // of two eel bowls, three moss already on the mat, and no rice at all.
        var guest = game.Restaurant.ForceSpawnCustomerInSecondSeat().Customer!;
        var eelBowl = new OrderEntry(ResourcesLoader.LoadDishFromName("EelBowl")!, false);
        guest.SetOrder([eelBowl, eelBowl], null);
        game.LayOut("Moss", "Moss", "Moss");
        // Adding the negative of the present amount brings the box to zero, whatever it held.
        game.Box("Rice").AddToContainer(-game.Box("Rice").CurrentAmount);

        // Switches the lessons on in the middle of play, as a player would; Back and Continue are
        // both needed to return to the floor.
        game.Pause();
        game.Tap("Settings");
        game.Tap("Tutorials");
        game.Tap("Back");
        game.Tap("Continue");
        FollowBasicTutorial(game, dawdleSeconds: 100);
        // Spends the whole purse between the two lessons, so the refill lesson starts with no
        // money and must still be possible to finish.
        game.Run.PayMoney(game.Run.GetMoney());
        FollowRefillTutorial(game);

        Assert.True(game.Machine.SaveGameManager.ActiveSave.completedRefillTutorial);
    }

    [Fact]
    public void The_landlord_tutorial_switched_on_after_the_rent_is_paid_says_hello_and_lets_him_go()
    {
        using var game = TestGame.OnTheFloor();
        game.SkipToClosingTime();
        // The rent is paid before the lessons are switched on, so the landlord is still there but
        // nothing is owed. Bubble 10 greets him, and bubble 11, about the register, has no reason
        // to come.
        game.Run.AddMoney(game.Run.GetRentNeeded());
        game.TapRegister();

        game.Pause();
        game.Tap("Settings");
        game.Tap("Tutorials");
        game.Tap("Back");
        game.Tap("Continue");
        game.ReadBubbles(10);
        var register = game.Restaurant.Get<TutorialAnchors>().piggyBankAnchor;
        // Gathered with |= at each check until the landlord has gone, so a bubble that pointed at
        // the register even briefly is remembered.
        var pointedAtRegister = false;
        game.PlayUntil(() =>
        {
            pointedAtRegister |= game.Bubble()?.anchor == register;
            return !game.Restaurant.IsLandlordPresent();
        });

        Assert.False(pointedAtRegister);
        Assert.True(game.Machine.SaveGameManager.GetSaveFile()!.completedLandlordTutorial);
    }

    /// <summary>
    /// How the player stands towards the rent when the landlord lesson begins.
    /// </summary>
    public enum Purse
    {
        PaidAtTheRegister,
        HoldsTheRent,
        ShortOfTheRent,
    }

    [Theory]
    [InlineData(Purse.PaidAtTheRegister, 0)]
    [InlineData(Purse.HoldsTheRent, 0)]
    [InlineData(Purse.ShortOfTheRent, 1)]
    public void The_landlord_lesson_gives_the_rent_only_to_a_player_who_owes_it_and_cannot_pay(
        Purse purse, int rentsGiven)
    {
        using var game = TestGame.OnTheFloor();
        // Clearing this one flag makes the landlord lesson pending without a walk through the
        // menu.
        game.Machine.SaveGameManager.ActiveSave.completedLandlordTutorial = false;
        var rent = game.Run.GetRentNeeded();
        if (purse == Purse.PaidAtTheRegister)
            game.PayRentEarly();
        else
        {
            // The player who is short gets 0 added, so both unpaid cases take the same path and
            // differ only in money.
            game.Run.AddMoney(purse == Purse.HoldsTheRent ? rent : 0);
            game.Run.IncrementDayTime(game.Run.DayTime);
        }

        // Keeps the money as it was at the last check before the lesson's state began. The state
        // is tested first, so a rent given on entering it is never counted in this figure.
        var before = 0f;
        game.RunUntil(() =>
        {
            if (game.IsIn<ExplainLandlordState>())
                return true;
            before = game.Run.GetMoney();
            return false;
        });

        // For ShortOfTheRent the purse must have grown by 1 * rent; for the other two by 0 * rent,
        // so it must be unchanged.
        Assert.Equal(before + rentsGiven * rent, game.Run.GetMoney());
        game.ReadBubbles(10);
        // Bubble 11 waits for a tap on the register, so it is expected only where the rent is
        // still owed.
        if (purse != Purse.PaidAtTheRegister)
        {
            game.AwaitBubble(11);
            game.TapRegister();
        }
        game.PlayUntilIn<SpawnCustomersState>();
        // Whichever way the purse stood, one rent has been paid by the end: early, or during the
        // lesson.
        Assert.Equal(1, game.Run.GetCountOfRentsPaid());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Lessons_switched_on_while_a_penniless_player_keeps_the_landlord_waiting_pay_only_the_first_rent(int day)
    {
        using var game = TestGame.OnTheFloor();
        // Pays the rents of the earlier days. For day 3 it runs twice, taking the count from 0 to
        // 2; for day 1 it doesn't run.
        while (game.Run.GetCountOfRentsPaid() < day - 1)
        {
            game.PayRentEarly();
            game.PlayUntilIn<SpawnCustomersState>();
        }
        game.Run.PayMoney(game.Run.GetMoney());
        game.SkipToClosingTime();
        // Taken while the rent is still owed: the same landlord's patience is compared later, and
        // this amount is what the test hands over from day 2 on.
        var (landlord, rent) = (game.Restaurant.GetLandlord()!, game.Run.GetRentNeeded());

        game.Pause();
        game.Tap("Settings");
        game.Tap("Tutorials");
        game.Tap("Back");
        game.Tap("Continue");

        // On day 1 the lesson itself provides the rent, so the test goes straight to bubble 10.
        if (day > 1)
        {
            // The lesson could not be finished: the floor goes on without it, and the landlord tires.
            var patience = landlord.GetPatience();
            game.RunFor(5);
            Assert.Null(game.Bubble());
            Assert.Equal(0, game.Run.GetMoney());
            Assert.True(landlord.GetPatience() < patience - 0.05f);

            // It is taught once the money is there, as a guest's bill brings it.
            game.Run.AddMoney(rent);
        }

        game.ReadBubbles(10);
        game.AwaitBubble(11);
        game.TapRegister();
        game.PlayUntilIn<SpawnCustomersState>();
        Assert.Equal(day, game.Run.GetCountOfRentsPaid());
        // The last argument is a number of decimal places, so the money is compared after rounding
        // to a whole number. The rent came in and went out again, which leaves nothing.
        Assert.Equal(0, game.Run.GetMoney(), 0);
    }

    [Fact]
    public void A_refill_ordered_before_the_refill_tutorial_does_not_close_its_bubble_about_ordering()
    {
        using var game = TestGame.OnTheFloor();
        // Adds a recipe that needs pond eel, so that there is a second box to order from once the
        // moss is already on its way.
        game.Run.AddAugment(game.Augment("RecipeEelNigiri"));
        game.Tap(game.Restaurant.RefillToggle);
        game.Tap(game.Box("Moss"));
        game.Tap(game.Restaurant.RefillToggle);
        Assert.True(game.Box("Moss").IsRefilling());

        game.Machine.SaveGameManager.ActiveSave.completedRefillTutorial = false;
        // Sets the stock to exactly 2: a box of 10 gets 2 - 10 = -8 added.
        game.Box("Rice").AddToContainer(2 - game.Box("Rice").CurrentAmount);
        game.ReadBubbles(15);
        game.AwaitBubble(16);
        game.Tap(game.Restaurant.RefillToggle);
        game.AwaitBubble(17);
        // The moss refill is under way during these two seconds. Bubble 17 must still be up
        // afterwards, pointing at the eel box, since only an order made during the lesson may
        // close it.
        game.RunFor(2);

        Assert.Equal(game.Box("PondEel").tutorialAnchor, game.Bubble()?.anchor);
        game.Tap(game.Box("PondEel"));
        game.AwaitBubble(18);
        game.Tap(game.Restaurant.RiceCooker);
        game.PlayUntilIn<SpawnCustomersState>();
        Assert.True(game.Machine.SaveGameManager.ActiveSave.completedRefillTutorial);
    }

    [Fact]
    public void A_player_who_lays_one_ingredient_too_many_while_the_containers_are_explained_can_take_it_back()
    {
        using var game = TestGame.OnTheFloor(tutorials: true);
        ReachTheContainers(game);

        // The lesson's roll takes two rice and one moss, so the second moss is the one too many.
        game.LayOut("Moss", "Moss");
        game.AwaitBubble(5);
        Assert.Equal(2, game.Restaurant.Mat.GetIngredientsOnMat().Count(ingredient => ingredient.GetId() == "Moss"));

        // The bot acts at each check and has to correct the mat by itself; the rolling lesson is
        // reached only if the extra moss can be taken back.
        var bot = new Bot(game, Skill.Expert);
        game.PlayUntil(() =>
        {
            bot.Act();
            return game.IsIn<ExplainSushiMatRollState>();
        });
    }

    [Fact]
    public void The_boxes_show_their_true_stock_while_the_lesson_is_laid_and_taken_back()
    {
        using var game = TestGame.OnTheFloor(tutorials: true);
        ReachTheContainers(game);

        // Both boxes start at 10. Laying one of each shows 9 and 9, and undo returns only the
        // moss, the last one laid, giving 9 and 10.
        game.LayOut("Rice", "Moss");
        Assert.Equal(("9", "9"), (Shown(game, "Rice"), Shown(game, "Moss")));
        game.Tap(game.Restaurant.GetInChildren<UndoButton>());
        Assert.Equal(("9", "10"), (Shown(game, "Rice"), Shown(game, "Moss")));
    }

    [Fact]
    public void The_refill_lesson_that_interrupts_a_dish_is_not_closed_by_the_taps_meant_for_the_dish()
    {
        using var game = TestGame.OnTheFloor();
        game.Machine.SaveGameManager.ActiveSave.completedRefillTutorial = false;
        // Leaves 3 moss, so that laying one brings the box to 2 and calls up the refill lesson
        // while a dish lies on the mat.
        game.Box("Moss").AddToContainer(3 - game.Box("Moss").CurrentAmount);
        game.LayOut("Rice", "Rice", "Moss");
        game.AwaitBubble(15);

        // Where a player in full flow goes next: the left of the mat to roll, then the moss for the next dish.
        var mat = game.Restaurant.Mat.Object;
        var rollHere = mat.Position - new Vector2(mat.Size.X / 4, 0);
        // Six taps, 0.6 seconds apart, even ones on the mat and odd ones on the moss box. Bubble
        // 15 must outlast them, because it is read only afterwards.
        for (var tap = 0; tap < 6; tap++)
        {
            game.RunFor(0.6f);
            game.TapAt(tap % 2 == 0 ? rollHere : game.Box("Moss").Object.Position);
        }

        game.ReadBubbles(15);
        game.AwaitBubble(16);
    }

    [Fact]
    public void While_the_refill_lesson_asks_for_an_order_only_the_price_tags_take_taps()
    {
        using var game = TestGame.OnTheFloor();
        game.Machine.SaveGameManager.ActiveSave.completedRefillTutorial = false;
        game.Box("Moss").AddToContainer(2 - game.Box("Moss").CurrentAmount);
        game.ReadBubbles(15);
        game.AwaitBubble(16);
        game.Tap(game.Restaurant.RefillToggle);
        game.AwaitBubble(17);

        game.RunFor(1.1f);
        // Neither the toggle nor the rice box may answer while bubble 17 waits: the refill view
        // stays open, and the checks at the end find the rice at 10 and the mat empty.
        game.Tap(game.Restaurant.RefillToggle);
        game.LayOut("Rice");
        Assert.True(game.Restaurant.IsShowingRefill);
        game.Tap(game.Box("Moss"));
        game.AwaitBubble(18);
        // Tried again while bubble 18 waits for the rice cooker; these taps must lay nothing
        // either.
        game.LayOut("Rice", "Moss");
        game.Tap(game.Restaurant.RiceCooker);
        game.PlayUntilIn<SpawnCustomersState>();

        Assert.True(game.Box("Moss").IsRefilling());
        Assert.True(game.Restaurant.Mat.HasNoIngredients());
        Assert.Equal(10, game.Box("Rice").CurrentAmount);
    }

    [Fact]
    public void A_poop_tutorial_that_was_pending_at_a_quit_never_shows()
    {
        using var game = TestGame.OnTheFloor();
        var profile = game.Machine.SaveGameManager.ActiveSave;
        profile.completedPoopTutorial = false;
        game.LayOut("Moss");
        game.Tap(game.Restaurant.Mat);
        // Stops as soon as the flag turns true and quits there, with none of the poop bubbles
        // read. After continuing, the poop is still on the belt but the floor runs on without a
        // lesson.
        game.RunUntil(() => profile.completedPoopTutorial);

        game.QuitAndContinue();
        game.RunFor(4);

        Assert.True(game.Restaurant.HasPoopOnServingBelt());
        Assert.True(game.IsIn<SpawnCustomersState>());
    }

    /// <summary>
    /// Reads the text drawn on the box rather than CurrentAmount, so a label that lags behind the
    /// stock is caught.
    /// </summary>
    private static string Shown(TestGame game, string ingredient) => game.Box(ingredient).amountText.Text;

    private static void ReachTheContainers(TestGame game)
    {
        game.AwaitBubble(1);
        // Bubble 1 is still expected after this tap on its background, so the tap must not skip
        // it.
        game.Tap(game.Bubble()!.background);
        game.ReadBubbles(1, 2);
        game.AwaitBubble(3);
        game.Tap(game.Restaurant.RecipeBook);
        game.Tap("Close");
        game.AwaitBubble(4);
    }

    /// <summary>
    /// Plays bubbles 1 to 9. The optional dawdling falls between bubbles 1 and 2, to show that a
    /// long wait doesn't break the lesson.
    /// </summary>
    private static void FollowBasicTutorial(TestGame game, float dawdleSeconds = 0)
    {
        game.AwaitBubble(1);
        game.Tap(game.Bubble()!.background);
        game.ReadBubbles(1);
        game.RunFor(dawdleSeconds);
        game.ReadBubbles(2);
        game.AwaitBubble(3);
        game.Tap(game.Restaurant.RecipeBook);
        game.Tap("Close");
        game.AwaitBubble(4);
        game.LayOut("Rice");
        game.AwaitBubble(5);
        // Pausing with one rice laid and bubble 5 open must bring the same bubble back on
        // Continue.
        game.Pause();
        game.Tap("Continue");
        game.AwaitBubble(5);
        game.LayOut("Rice", "Moss");
        game.AwaitBubble(6);
        game.Tap(game.Restaurant.Mat);
        game.AwaitBubble(7);
        game.AwaitBubble(8);
        // The lesson picks its own guest, so the guest is asked of the state. The plates are
        // tapped only once that guest has left.
        var guest = game.Machine.Get<ExplainCustomersState>().ChosenGuest!;
        game.RunUntil(() => !guest.IsPresent());
        game.Tap(guest.PlateStack);
        game.ReadBubbles(9);
    }

    /// <summary>
    /// Expects a box already low enough to call up bubble 15, then opens the refill view, orders
    /// moss and taps the rice cooker.
    /// </summary>
    private static void FollowRefillTutorial(TestGame game)
    {
        game.ReadBubbles(15);
        game.AwaitBubble(16);
        game.Tap(game.Restaurant.RefillToggle);
        game.AwaitBubble(17);
        game.Tap(game.Box("Moss"));
        game.AwaitBubble(18);
        game.Tap(game.Restaurant.RiceCooker);
        game.PlayUntilIn<SpawnCustomersState>();
    }
}
