/*
 * Plays the level-up choice through taps on a running game and then reads what the run and the
 * save file hold. Each test starts on the floor, calls LevelUp to open the screen, and only then
 * reads the offers and buttons, which belong to that screen. A tapped card is merely selected;
 * Confirm gives it to the run, and Reroll drops the selection.
 */
using Kelmora.Runtime.Game.Control.RestaurantStates;
using Kelmora.Runtime.Game.Run;

namespace Kelmora.Tests.Screens;

public sealed class AugmentChoiceTests
{
    private static AugmentUIParent Choice => World.Require<AugmentUIParent>();

    [Fact]
    public void The_first_level_offers_three_new_recipes_and_waits_for_a_pick()
    {
        using var game = TestGame.OnTheFloor();
        game.LevelUp();

        // No card is picked yet, so this tap must do nothing. The two seconds after it give a
        // choice that closes with a delay time to show itself.
        game.Tap("Confirm");
        game.RunFor(2);

        Assert.True(game.IsIn<ChooseUpgradeState>());
        Assert.Equal(3, game.Offers.DistinctBy(card => card.Augment).Count());
        Assert.All(game.Offers, card =>
        {
            Assert.NotEmpty(card.Augment!.GetRecipeDelta().GetRecipeDelta());
            Assert.False(game.Run.AlreadyHasAugment(card.Augment));
        });
    }

    [Fact]
    public void A_level_gives_exactly_the_confirmed_card_whatever_is_tapped_while_it_flies_out()
    {
        using var game = TestGame.OnTheFloor();
        // Copied to an array, so that the expected list stays as it was when the run gains the
        // card.
        var (owned, rerolls) = (game.Run.Augments.ToArray(), game.Run.RerollsLeft);
        game.LevelUp();
        var chosen = game.Offers[1].Augment!;
        game.Tap(game.Offers[0]);
        game.Tap(game.Offers[1]);
        game.RunFor(0.5f);
        // Read before Confirm, because the later tap aims at this point and not at the button,
        // wherever the button has gone by then.
        var reroll = Choice.rerollButton.Object.Position;

        game.Tap("Confirm");
        game.Tap(game.Offers[2]);
        game.Tap(Choice.confirmButton);
        game.TapAt(reroll);
        game.RunUntilIn<SpawnCustomersState>();
        game.RunFor(2);

        Assert.Equal([.. owned, chosen], game.Run.Augments);
        Assert.Equal(rerolls, game.Run.RerollsLeft);
        Assert.Equal([chosen.GetId()], game.Machine.SaveGameManager.GetSaveFile()!.usedUpgrades);
    }

    [Fact]
    public void Rerolls_clear_the_selection_and_run_out()
    {
        using var game = TestGame.OnTheFloor();
        game.LevelUp();

        // With two rerolls left, for example, the label reads "1x" and then "0x", and Confirm is
        // locked again after each.
        for (var left = game.Run.RerollsLeft; left > 0; left--)
        {
            game.Tap(game.Offers[0]);
            Assert.True(Choice.confirmButton.Interactable);
            game.Tap("Reroll");
            Assert.False(Choice.confirmButton.Interactable);
            Assert.Equal($"{left - 1}x", Choice.rerollButton.GetInChildren<Label>().Text);
        }
        var last = game.Offers;
        game.Tap("Reroll");

        Assert.Equal(last, game.Offers);
        Assert.Equal(0, game.Run.RerollsLeft);
    }

    [Fact]
    public void An_offer_of_something_owned_is_marked_and_describes_the_next_copy()
    {
        using var game = TestGame.OnTheFloor();
        var onigiri = game.Augment("RecipeRiceOnigiri");
        game.LevelUp();
        var card = game.Offers[0];
        Assert.False(card.upgradeSymbol!.IsActive);

        // Set by hand, since the offers are not known to include an owned card. GetDescription(1)
        // is the text for a run that has one copy already; 0 would be the first copy's.
        card.Set(onigiri, past: false);

        Assert.True(card.upgradeSymbol.IsActive);
        Assert.Equal(onigiri.GetDescription(1), card.descriptionLabel.Text);
    }
}
