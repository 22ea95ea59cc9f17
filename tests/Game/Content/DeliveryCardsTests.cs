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
        int plain;
        string[] cards;
        using (var game = FloorSteps.QuietFloor())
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
            using var game = FloorSteps.QuietFloor();
            var augment = (Augment)game.Augment(card);
            for (var owned = 0; owned < augment.maxAmount; owned++)
            {
                var percent = Printed(augment, kind, owned);
                game.Run.AddAugment(augment);

                var brought = Deliver(game, kind);
                Assert.True(
                    100 * brought == plain * (100 + percent),
                    $"{card} with {owned + 1} owned prints +{percent} % of {plain} and brings {brought}");
            }
            atMost.Add((card, Printed(augment, kind, augment.maxAmount - 1)));
        }

        using (var game = FloorSteps.QuietFloor())
        {
            foreach (var card in cards)
            {
                for (var copy = 0; copy < ((Augment)game.Augment(card)).maxAmount; copy++)
                    game.Run.AddAugment(game.Augment(card));
            }
            var percent = atMost.Sum(card => card.Percent);
            Assert.Equal(plain * (100 + percent), 100 * Deliver(game, kind));
        }
    }

    /// <summary>The new number that the card's variable for this delivery shows to a player owning so many.</summary>
    private static int Printed(Augment card, RestaurantUpgradeTypes kind, int owned)
    {
        var shown = card.Object.All<RestaurantStringVariable>().Single(variable => variable.upgradeType == kind);
        var text = Regex.Replace(shown.GetVariableText(owned), "<[^>]*>", "");
        return int.Parse(Regex.Matches(text, @"\d+")[^1].Value, CultureInfo.InvariantCulture);
    }

    /// <summary>Orders a refill of moss or a batch of rice as a player does, and counts what arrives.</summary>
    private static int Deliver(TestGame game, RestaurantUpgradeTypes kind)
    {
        game.Run.AddMoney(1_000_000);
        if (kind == RestaurantUpgradeTypes.RiceCookerProduction)
        {
            var (rice, cooker) = (game.Box("Rice"), game.Restaurant.RiceCooker);
            var before = rice.CurrentAmount;
            game.Tap(cooker);
            game.RunUntil(() => !cooker.IsOn());
            return rice.CurrentAmount - before;
        }
        var moss = game.Box("Moss");
        var stock = moss.CurrentAmount;
        game.Tap(game.Restaurant.RefillToggle);
        game.Tap(moss);
        Assert.True(moss.IsRefilling());
        game.RunUntil(() => !moss.IsRefilling());
        game.Tap(game.Restaurant.RefillToggle);
        return moss.CurrentAmount - stock;
    }
}
