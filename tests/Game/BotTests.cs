/*
 * Plays whole stretches of the game with a bot and checks that it acts on what the floor allows
 * now. Each test sets up a game and a bot, then hands both to PlayUntil, which lets the bot act
 * each frame until a condition holds. A bot that gets stuck on a bad plan never meets the
 * condition within the frame limit.
 */
using Kelmora.Tests.Flow;
using Kelmora.Tests.Play;

namespace Kelmora.Game.Tests;

/// <summary>The bots read the floor as it is, so that no plan outlives what it was made for.</summary>
public sealed class BotTests
{
    [Fact]
    public void The_expert_passes_over_an_order_it_cannot_make_and_serves_the_next_guest()
    {
        using var game = FloorSteps.QuietFloor();
        var roe = game.Box("BeetleRoe");
        Assert.False(roe.IsFoodUnlocked());
        // The box is locked yet stocked, so a bot that looked only at the amount would take the
        // roe for usable.
        Assert.NotEqual(0, roe.CurrentAmount);
        game.Guest(0, "RoeGunkan");
        var guest = game.Guest(1, "RiceOnigiri");

        PlayUntil(game, new Bot(game, Skill.Expert), () => guest.EatenServings.Count > 0);
    }

    [Fact]
    public void After_a_continue_in_the_boss_rush_the_expert_drops_a_roll_whose_recipe_the_save_lacks()
    {
        using var game = FlowSteps.OnTheEveOfTheBoss();
        game.Machine.baseValues.customerSpawnTickRate = new Vector2(1e9f);
        game.PlayUntilIn<BossBattleState>();
        var bot = new Bot(game, Skill.Expert);

        // A recipe picked in the rush is in no save, since nothing is saved until the run is over.
        game.Run.AddAugment(game.Augment("RecipeEelNigiri"));
        game.Guest(0, "EelNigiri");
        PlayUntil(game, bot, () => OnMat(game) is [_]);
        Assert.Equal(["Rice"], OnMat(game));

        // The same bot lives on through the continue, so it could still hold its plan for the eel
        // roll.
        game.QuitAndContinue();
        game.PlayUntilIn<BossBattleState>();
        Assert.False(game.Box("PondEel").IsFoodUnlocked());
        var guest = game.Guest(0, "RiceOnigiri");
        // The rice puts the mat back as the unfinished eel roll had left it, which tempts the bot
        // to go on with a roll whose eel is now locked.
        game.Tap(game.Box("Rice"));

        PlayUntil(game, bot, () => guest.EatenServings.Count > 0);
    }

    [Fact]
    public void The_bot_lets_the_save_slot_screen_show_for_a_second_before_it_picks_a_slot()
    {
        using var game = TestGame.AtTheMainMenu();
        var bot = new Bot(game, Skill.Expert);
        PlayUntil(game, bot, game.IsIn<ChooseSaveGameState>);
        var opened = Clock.RealTime;

        PlayUntil(game, bot, () => World.Find<ChooseSaveGame>()?.SelectedSlot is not null);

        Assert.InRange(Clock.RealTime - opened, 1, 2);
        // Picking a slot is not enough: the bot must also go on into the restaurant.
        PlayUntil(game, bot, game.IsIn<RestaurantState>);
    }

    private static string[] OnMat(TestGame game) =>
        [.. game.Restaurant.Mat.GetIngredientsOnMat().Select(ingredient => ingredient.GetId())];

    /// <summary>
    /// The bot acts before the condition is read, so the condition sees that frame's moves. The
    /// limit is 60 seconds' worth of frames.
    /// </summary>
    private static void PlayUntil(TestGame game, Bot bot, Func<bool> done) => game.RunUntil(
        () =>
        {
            bot.Act();
            return done();
        },
        maxFrames: 60 * TestGame.FramesPerSecond);
}
