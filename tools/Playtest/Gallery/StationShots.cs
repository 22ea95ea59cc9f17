using Kelmora.Runtime.Game.Control.RestaurantStates;
using Kelmora.Runtime.Game.Play;
using Kelmora.Runtime.Game.Play.Customer.States;
using Kelmora.Runtime.Game.Run;

namespace Kelmora.Playtest;

/// <summary>The floor set up for the stations and signs that a bot's run seldom shows together.</summary>
internal static class StationShots
{
    public static void Take(Photographer camera)
    {
        JuiceAndChat(camera);
        LongestNames(camera);
        ExtrasAndRefill(camera);
    }

    /// <summary>The frog at work beside a stocked shelf, a bard who wants juice, and viewers' orders.</summary>
    private static void JuiceAndChat(Photographer camera)
    {
        using var game = TestGame.OnTheFloor(camera.Options);
        var floor = game.Restaurant;
        game.Run.AddAugment(game.Augment("RecipeStrawberryJuice"));
        game.Step();
        floor.OrderQueue.OnMessageReceived("mochi_mei", "!order 1");

        // The service's longest name, and one with characters that the typeface lacks.
        floor.OrderQueue.OnMessageReceived("Wasabi_Warlord_Of_Tuesday", "!order 1");
        floor.OrderQueue.OnMessageReceived("🍣阿丽🍣", "!order 1");
        for (var seat = 1; seat < 4; seat++)
            floor.SpawnCustomerInSpecificSeat(floor.Seats.GetSeatByIndex(seat)!, isLandlord: false);

        // The bard comes last, so that it takes no seat meant for the viewer's order.
        game.Run.AddAugment(game.Augment("BardsNight"));
        game.Step();
        floor.Seats.InstantiateCustomer(floor.Seats.GetSeatByIndex(4)!, new CustomerSaveState
        {
            customerName = "Bard",
            patience = 0.7f,
            order =
            [
                new OrderedDishSave { dish = "StrawberryJuice" },
                new OrderedDishSave { dish = "StrawberryJuice" },
            ],
        });
        floor.Juices.SetupState(new JuicesSaveState { readyJuices = 4 });
        game.Tap(floor.FrogMixer);
        game.RunUntil(() => floor.Customers.All(guest => guest.CustomerStateMachine.State is not CustomerArrivesState));
        game.RunFor(0.5f);
        camera.Shoot(game, "stations-juice-and-chat");
    }

    /// <summary>A viewer's order in every seat, under names of the service's longest in wide letters.</summary>
    private static void LongestNames(Photographer camera)
    {
        using var game = TestGame.OnTheFloor(camera.Options);
        var floor = game.Restaurant;
        game.Machine.baseValues.customerSpawnTickRate = new Vector2(1e9f);
        string[] names = ["WWWWWWWWWWWWWWWWWWWWWWWWW", "wasabi_warlord_of_tuesday", "mmmmmmmmmmmmmmmmmmmmmmmmm", "al"];
        for (var seat = 0; floor.Seats.GetSeatByIndex(seat) is { } place; seat++)
        {
            floor.Seats.InstantiateCustomer(place, new CustomerSaveState
            {
                customerName = seat % 2 == 0 ? "Miner" : "Granny",
                patience = 0.8f,
                order = [new OrderedDishSave { dish = "RiceOnigiri", isTwitchOrder = true }],
                twitchUser = names[seat % names.Length],
            });
        }
        game.RunUntil(() => floor.Customers.All(guest => guest.CustomerStateMachine.State is not CustomerArrivesState));
        game.RunFor(0.5f);
        camera.Shoot(game, "stations-longest-names");
    }

    /// <summary>Copies of one roll under one price tag, a refill on its way, and an empty mat in a rich run.</summary>
    private static void ExtrasAndRefill(Photographer camera)
    {
        using var game = TestGame.OnTheFloor(camera.Options);
        var floor = game.Restaurant;
        foreach (var id in new[] { "CopyCauldron", "DoubleRoll", "DoubleRoll", "GoldLeaf", "GoldLeaf", "SecretSauce" })
            game.Run.AddAugment(game.Augment(id));
        game.Step();
        foreach (var ingredient in new[] { "Rice", "Rice", "Moss" })
            game.Tap(floor.Containers.First(container => container.GetFood().GetId() == ingredient));
        game.Tap(floor.Mat);
        game.RunUntil(() =>
            floor.servingBelt.Dishes.Length >= 2 && floor.servingBelt.Dishes.Min(dish => dish.Position01) > 0.05f);

        game.Run.AddMoney(50);
        game.Tap(floor.RefillToggle);
        game.Tap(floor.Containers.First(container => container.GetFood().GetId() == "Moss"));
        game.Tap(floor.RefillToggle);
        game.RunUntil(() => floor.Containers.Any(container => container.RefillTimer > 0.4f));
        if (!game.IsIn<SpawnCustomersState>())
            throw new PlayFailure("The floor left the day before the picture.");
        camera.Shoot(game, "stations-extras-and-refill");
    }
}
