/*
 * Checks that a run which cannot be used gives way to the copy saved before it, and that the
 * augments have complete texts.
 */
namespace Kelmora.Game.Tests;

public sealed class StoredRunTests
{
    private const string Key = "DATArun_state_1.json";

    /// <summary>
    /// The rows break the syntax, the type of a value and the name of an augment; the last is still
    /// well-formed JSON.
    /// </summary>
    [Theory]
    [InlineData("\"dayTime\":", "\"dayTime\"")]
    [InlineData("\"Level\":0", "\"Level\":\"high\"")]
    [InlineData("RecipeRiceOnigiri", "Gone")]
    public void A_damaged_run_is_set_aside_with_one_error_and_the_copy_before_it_is_used(string sound, string broken)
    {
        using var game = TestGame.AtTheMainMenu();
        var slots = new RunStateManager();
        // The second save turns this run into the copy that the reads fall back on, so the order
        // of the two matters.
        slots.SaveRun(1, new RunState(game.Machine.baseValues) { dayTime = 37.5f });
        slots.SaveRun(1, new RunState(game.Machine.baseValues));
        var damaged = game.Store.Get(Key)!.Replace(sound, broken);
        game.Store.Set(Key, damaged);

        Assert.Equal(37.5f, slots.GetRunState(1)!.dayTime);
        // Read again to show that the first read repaired the slot: the one error is not repeated.
        Assert.Equal(37.5f, slots.GetRunState(1)!.dayTime);
        Assert.Single(game.Log.Take(LogLevel.Error));
        Assert.Equal(damaged, game.Store.Get("DAMAGEDrun_state_1.json.1"));
    }

    [Fact]
    public void Every_card_has_its_texts_at_every_copy()
    {
        using var game = TestGame.AtTheMainMenu();

        Assert.All(AugmentLoader.GetAllAugments(), augment =>
        {
            Assert.NotEmpty(augment.GetTitle());
            // Counts the copies already held, so it stops one short of the maximum. The pattern
            // refuses empty text and braces, such as an unfilled placeholder would leave.
            for (var owned = 0; owned < augment.GetMaxAmountPossibleOfAugment(); owned++)
                Assert.Matches("^[^{}]+$", augment.GetDescription(owned));
        });
    }
}
