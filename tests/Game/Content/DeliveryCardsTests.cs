using System.Globalization;
using System.Text.RegularExpressions;
using Kelmora.Tests.Flow;
using Kelmora.Tests.Play;

namespace Kelmora.Tests.Content;

/// <summary>
/// Refills and batches of rice come in whole units, so a card that adds a share to them must print what the
/// kitchen really brings at every count the player can own, alone and together with the other such cards.
/// </summary>
public sealed class DeliveryCardsTests
{
    public static TheoryData<RestaurantUpgradeTypes> Deliveries =>
        [RestaurantUpgradeTypes.ContainerExtraOrder, RestaurantUpgradeTypes.RiceCookerProduction];

    [Theory]
    [MemberData(nameof(Deliveries))]
    public void A_card_that_adds_to_a_delivery_brings_the_share_it_prints_at_every_count(RestaurantUpgradeTypes kind)
    {
        decimal[] plain;
        string[] cards;
        using (var game = Kitchen())
        {
            plain = Deliver(game, kind);
            cards = [.. Resources.LoadAll<Augment>("Augments")
                .Where(card => card.Object.All<RestaurantStringVariable>().Any(shown => shown.upgradeType == kind))
                .Select(card => card.Name)];
        }
        Assert.NotEmpty(cards);

        List<(string Card, int Percent)> atMost = [];
        foreach (var card in cards)
        {
            using var game = Kitchen();
            var augment = (Augment)game.Augment(card);
            for (var owned = 0; owned < augment.maxAmount; owned++)
            {
                var percent = Printed(augment, kind, owned);
                game.Run.AddAugment(augment);

                var (wanted, brought) = (Shared(plain, percent), Deliver(game, kind));
                Assert.True(
                    wanted.SequenceEqual(brought),
                    $"{card} with {owned + 1} owned prints +{percent} %: [{string.Join(", ", wanted)}] "
                        + $"is due, [{string.Join(", ", brought)}] comes");
            }
            atMost.Add((card, Printed(augment, kind, augment.maxAmount - 1)));
        }

        using (var game = Kitchen())
        {
            foreach (var card in cards)
            {
                for (var copy = 0; copy < ((Augment)game.Augment(card)).maxAmount; copy++)
                    game.Run.AddAugment(game.Augment(card));
            }
            Assert.Equal(Shared(plain, atMost.Sum(card => card.Percent)), Deliver(game, kind));
        }
    }

    /// <summary>A quiet floor whose every recipe is unlocked, so that every container takes orders.</summary>
    private static TestGame Kitchen() => FloorSteps.QuietFloor().Then(game =>
    {
        foreach (var recipe in Resources.LoadAll<Augment>("Augments").Where(card => card.hasRecipeUnlock))
        {
            if (!game.Run.AlreadyHasAugment(recipe))
                game.Run.AddAugment(recipe);
        }
    });

    /// <summary>What each delivery must bring with the share added: a fraction here means the card overstates.</summary>
    private static decimal[] Shared(decimal[] plain, int percent) =>
        [.. plain.Select(units => units * (100 + percent) / 100)];

    /// <summary>The new number that the card's variable for this delivery shows to a player owning so many.</summary>
    private static int Printed(Augment card, RestaurantUpgradeTypes kind, int owned)
    {
        var shown = card.Object.All<RestaurantStringVariable>().Single(variable => variable.upgradeType == kind);
        var text = Regex.Replace(shown.GetVariableText(owned), "<[^>]*>", "");
        return int.Parse(Regex.Matches(text, @"\d+")[^1].Value, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Orders a batch of rice, or a refill of every container that sells one, as a player does, and counts what
    /// arrives in each.
    /// </summary>
    private static decimal[] Deliver(TestGame game, RestaurantUpgradeTypes kind)
    {
        game.Run.AddMoney(10_000_000);
        if (kind == RestaurantUpgradeTypes.RiceCookerProduction)
        {
            var (rice, cooker) = (game.Box("Rice"), game.Restaurant.RiceCooker);
            var before = rice.CurrentAmount;
            game.Tap(cooker);
            game.RunUntil(() => !cooker.IsOn());
            return [rice.CurrentAmount - before];
        }
        var sold = game.Restaurant.Containers.Where(container => container.canPurchaseIngredients).ToArray();
        var stock = sold.Select(container => container.CurrentAmount).ToArray();
        game.Tap(game.Restaurant.RefillToggle);
        foreach (var container in sold)
            game.Tap(container);
        Assert.All(sold, container => Assert.True(container.IsRefilling(), container.GetFood().GetId()));
        game.RunUntil(() => !sold.Any(container => container.IsRefilling()));
        game.Tap(game.Restaurant.RefillToggle);
        return [.. sold.Select((container, i) => (decimal)(container.CurrentAmount - stock[i]))];
    }
}
