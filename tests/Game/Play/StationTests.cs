/*
 * Taps the floor's stations and checks what they cost, deliver and show: rice cooker, ingredient
 * boxes, frog mixer, juice shelf and register. Payment is taken at the tap while the work needs
 * game time, so a typical test reads money and stock, taps, then runs the game until the station
 * changes state. The stations draw on the money held by Run, which several tests set to the coin
 * beforehand. The last test calls ServeMoneyDish directly to check how a rent is laid out in
 * bills.
 */
using Kelmora.Tests.Flow;

namespace Kelmora.Tests.Play;

public sealed class StationTests
{
    [Fact]
    public void The_rice_cooker_charges_for_a_batch_and_fills_the_rice_tub_when_it_is_done()
    {
        using var game = TestGame.OnTheFloor();
        var cooker = game.Restaurant.RiceCooker;
        var rice = game.Box("Rice");
        var (money, stock, batch) = (game.Run.GetMoney(), rice.CurrentAmount, cooker.riceCookerStats.productionCost);

        game.Tap(cooker);
        Assert.True(cooker.IsOn());
        Assert.Equal(money - batch, game.Run.GetMoney());
        Assert.Contains($"-{batch}金", FloorSteps.PopUps());
        game.RunFor(1);
        // A tap on a cooker that is already on must cost nothing, so the money is still down by
        // one batch.
        game.Tap(cooker);
        Assert.Equal(money - batch, game.Run.GetMoney());

        game.RunUntil(() => !cooker.IsOn());
        Assert.Equal(stock + cooker.riceCookerStats.productionRate, rice.CurrentAmount);
        Assert.True(cooker.steam.IsActive);
        // Once the batch is done, the same tap starts and charges a second one.
        game.Tap(cooker);
        Assert.True(cooker.IsOn());
        Assert.Equal(money - 2 * batch, game.Run.GetMoney());
    }

    [Fact]
    public void The_rice_cooker_cooks_for_a_player_who_cannot_pay_and_takes_nothing()
    {
        using var game = TestGame.OnTheFloor();
        var batch = game.Restaurant.RiceCooker.riceCookerStats.productionCost;
        // Leaves the player one coin short: if a batch cost 50, all but 49 would be paid away.
        game.Run.PayMoney(game.Run.GetMoney() - (batch - 1));

        game.Tap(game.Restaurant.RiceCooker);

        Assert.True(game.Restaurant.RiceCooker.IsOn());
        Assert.Equal(batch - 1, game.Run.GetMoney());
        Assert.Contains($"-{batch}金", FloorSteps.PopUps());
    }

    [Fact]
    public void Refill_mode_offers_every_bought_ingredient_and_a_paid_tag_brings_a_full_order_later()
    {
        using var game = TestGame.OnTheFloor();
        var (moss, rice) = (game.Box("Moss"), game.Box("Rice"));
        // A tag sells a full order, fillAmount pieces at the ingredient's cost; adding that sum
        // makes sure the tap can be paid for.
        var price = moss.fillAmount * moss.GetFood().GetCost();
        game.Run.AddMoney(price);
        var money = game.Run.GetMoney();

        game.Tap(game.Restaurant.RefillToggle);
        Assert.True(game.Restaurant.shopOverlay.IsActive);
        Assert.Equal($"-{price}金", moss.refillLabelText.Text);
        Assert.True(moss.refillLabel.Object.IsActive);
        Assert.False(rice.refillLabel.Object.IsActive);
        // Rice has no tag, so even in refill mode a tap lays it on the mat.
        game.Tap(rice);
        Assert.Single(game.Restaurant.Mat.GetIngredientsOnMat());

        game.Tap(moss);
        Assert.Equal(money - price, game.Run.GetMoney());
        Assert.True(moss.IsRefilling());
        game.Tap(moss);
        Assert.Equal(9, moss.CurrentAmount);
        game.RunUntil(() => !moss.IsRefilling());
        Assert.Equal(9 + moss.fillAmount, moss.CurrentAmount);
        Assert.False(moss.refillLabel.Object.IsActive);

        game.Tap(game.Restaurant.RefillToggle);
        Assert.False(game.Restaurant.shopOverlay.IsActive);
        Assert.False(game.Restaurant.IsShowingRefill);
    }

    [Fact]
    public void A_refill_tag_greys_when_it_is_too_dear_and_follows_the_rent_up()
    {
        using var game = TestGame.OnTheFloor();
        var moss = game.Box("Moss");
        var rents = game.Machine.baseValues.rents;
        game.Tap(game.Restaurant.RefillToggle);

        // Paying the first rent makes the second one due, which raises refill prices; the money is
        // then emptied so that the tag is too dear.
        game.Run.PayRent(0);
        game.Run.PayMoney(game.Run.GetMoney());
        game.Step();

        // Refills cost 20 % of the rent's rise more: the second rent is 70,000 against a first of 30,000.
        var price = moss.fillAmount * moss.GetFood().GetCost();
        // With these rents the surcharge is price * 40,000 / 150,000, so a price of 300 becomes
        // 380. Multiplying first matters in whole numbers, where 40,000 / 150,000 alone would be
        // 0.
        var dearer = price + price * (rents[1] - rents[0]) / (5 * rents[0]);
        Assert.Equal($"-{dearer}金", moss.refillLabelText.Text);
        Assert.True(moss.refillLabel.Color.A < 1);
        game.Tap(moss);
        Assert.False(moss.IsRefilling());
        game.Run.AddMoney(dearer);
        game.Tap(moss);
        Assert.True(moss.IsRefilling());
        Assert.Equal(0, game.Run.GetMoney());
    }

    [Fact]
    public void The_frog_blends_a_juice_for_the_shelf_and_a_tap_hands_it_to_the_least_patient_who_wants_one()
    {
        using var game = FloorSteps.QuietFloor();
        var (frog, shelf) = (game.Restaurant.FrogMixer, game.Restaurant.Juices);
        var calm = game.Guest(0, "StrawberryJuice");
        var restless = game.Guest(1, "StrawberryJuice");
        var hungry = game.Guest(2, "RiceOnigiri");
        // Hungry loses patience too but ordered no juice, and calm wants one but has lost no
        // patience, so the juice must go to restless.
        hungry.LoosePatienceByFactor(0.5f);
        restless.LoosePatienceByFactor(0.2f);
        game.Tap(frog);
        // Without a juice recipe the frog waits; the augment added next lets the same tap start a
        // blend.
        Assert.IsType<WaitForJuiceUnlockedState>(frog.StateMachine.State);

        game.Run.AddAugment(game.Augment("RecipeStrawberryJuice"));
        game.Step();
        game.Tap(frog);
        Assert.IsType<FrogMixerBlendingState>(frog.StateMachine.State);
        game.RunUntil(() => shelf.HasJuice);
        Assert.Equal(1, shelf.JuicesAmount());
        Assert.Contains(game.Restaurant.Servings, serving => serving.Dish == Juices.Juice);
        game.Tap(shelf);

        Assert.False(shelf.HasJuice);
        Assert.Same(Juices.Juice, Assert.Single(restless.EatenServings).Dish);
        Assert.Empty(calm.EatenServings);
        Assert.Empty(hungry.EatenServings);
    }

    [Fact]
    public void With_a_sure_slide_every_juice_rides_the_belt_even_past_a_full_shelf()
    {
        using var game = TestGame.OnTheFloor();
        foreach (var augment in new[] { "RecipeStrawberryJuice", "JuiceSlide", "JuiceSlide" })
            game.Run.AddAugment(game.Augment(augment));
        // Six ready juices fill the shelf, so the unchanged count at the end shows that the new
        // one went to the belt instead.
        game.Restaurant.Juices.SetupState(new JuicesSaveState { readyJuices = 6 });
        game.Step();

        game.Tap(game.Restaurant.FrogMixer);
        game.RunUntil(() => game.Restaurant.productionBelt.Dishes.Length == 1);

        Assert.Same(Juices.Juice, game.Restaurant.productionBelt.Dishes[0].Serving.Dish);
        Assert.True(game.Restaurant.productionBelt.Dishes[0].Serving.Price > 0);
        Assert.Equal(6, game.Restaurant.Juices.JuicesAmount());
    }

    [Fact]
    public void The_register_drops_while_the_rent_is_affordable_and_a_tap_sends_the_rent_to_the_landlord()
    {
        using var game = TestGame.OnTheFloor();
        var register = game.Restaurant.PiggyBank;

        game.Run.AddMoney(game.Run.GetRentNeeded());
        game.RunFor(1);
        Assert.IsType<PiggyDroppedTemporaryState>(register.StateMachine.State);
        // The dropped state lasts only while the rent can be paid; with the money gone the
        // register goes back to waiting.
        game.Run.PayMoney(game.Run.GetMoney());
        game.Step(2);
        Assert.IsType<PiggyWaitState>(register.StateMachine.State);

        var rent = game.Run.GetRentNeeded();
        // The money was emptied above, so adding rent + 5 leaves exactly 5 once the tap has paid.
        game.Run.AddMoney(rent + 5);
        game.TapRegister();
        Assert.Contains($"-{rent}金", FloorSteps.PopUps());
        Assert.Equal(5, game.Run.GetMoney());
        Assert.True(game.Restaurant.IsMoneyDishOnBelt());

        game.RunUntil(() => game.IsIn<LandlordWaitingState>());
        var landlord = game.Restaurant.GetLandlord()!;
        game.RunUntil(() => landlord.EatenServings.Count == 1);
        Assert.Same(Restaurant.MoneyDish, landlord.EatenServings[0].Dish);
        game.PlayUntilIn<SpawnCustomersState>();
        // The rent left the purse at the tap, so the landlord eating the dish must not take it
        // again.
        Assert.Equal(5, game.Run.GetMoney());
        Assert.Equal(1, game.Run.GetCountOfRentsPaid());
    }

    [Fact]
    public void A_watched_video_adds_half_the_rent_due_where_videos_can_be_shown_and_nowhere_else()
    {
        // The block disposes of the desktop game before the second one is launched.
        using (var desktop = TestGame.OnTheFloor())
        {
            desktop.RunFor(1);
            Assert.Null(desktop.FindTappable("Rent video"));
        }

        var activity = new StandInActivity();
        using var game = TestGame.OnTheFloor(new GameOptions { Android = activity });
        game.Run.PayRent(0);
        var (money, half) = (game.Run.GetMoney(), game.Run.GetRentNeeded() / 2);

        game.Tap("Rent video");

        Assert.Contains(activity.Calls, call => call.Method == "ShowAD_JL");
        Assert.Equal(money + half, game.Run.GetMoney());
        // A video left unfinished pays nothing, so the money stays at one reward.
        activity.FinishesVideos = false;
        game.Tap("Rent video");
        Assert.Equal(money + half, game.Run.GetMoney());
    }

    /// <summary>
    /// The stacked bills are one fewer than the bills the rent is worth, from 0 up to 29: 399 is
    /// worth 0 and stacks 0, 1199 is worth 2 and stacks 1, 12000 is worth 30 and stacks 29, and
    /// 40000 is worth 100 but still stacks 29.
    /// </summary>
    [Theory]
    [InlineData(399, 0)]
    [InlineData(400, 0)]
    [InlineData(1199, 1)]
    [InlineData(12000, 29)]
    [InlineData(40000, 29)]
    public void A_paid_rent_rides_as_one_bill_for_every_four_hundred(int rent, int stackedBills)
    {
        using var game = TestGame.OnTheFloor();

        game.Restaurant.ServeMoneyDish(rent);

        var money = game.Restaurant.productionBelt.Dishes.Single();
        Assert.Equal(rent / 400, money.Serving.UsedIngredients.Count);
        Assert.Equal(stackedBills, money.Object.Children.Count(child => child.Name == "Bill"));
        Assert.Equal(0, money.Serving.Price);
        Assert.False(money.priceLabel.Object.IsActiveInScene);
    }
}
