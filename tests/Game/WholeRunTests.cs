namespace Kelmora.Game.Tests;

/// <summary>Runs played by taps from beginning to end.</summary>
public sealed class WholeRunTests
{
    private const float FrameSeconds = 1f / 20;
    private const int LongestRunFrames = 60 * 60 * 20;

    /// <summary>When a player who has played well so far stops touching the floor.</summary>
    public enum Lapse
    {
        /// <summary>Once every tutorial that an expert meets is over: the next landlord waits in vain.</summary>
        AfterTheTutorials,

        /// <summary>
        /// With the last rent in hand, when the register comes down for it: it pays by itself, and the run is won.
        /// </summary>
        AtTheFeast,

        /// <summary>
        /// Never: the boss's rush decides the last rent, and now and then it falls short even for an expert.
        /// </summary>
        Never,
    }

    [Fact]
    public void AnExpertPlaysFromTheFirstLaunchThroughTheTutorialsToAWonRunAndFindsItsCardsInTheGlossary()
    {
        // Even an expert is dealt a losing hand now and then.
        Assert.Contains(Enumerable.Range(1, 4), seed =>
        {
            using var game = TestGame.Launch(new GameOptions { Seed = seed });
            var hasRead = false;

            var won = new Bot(game, Skill.Expert, seed).FinishRun(FrameSeconds, afterFrame: () =>
            {
                // Once the first card has been picked, between two rolls.
                if (hasRead || !game.IsIn<SpawnCustomersState>() || game.Run.Augments.Count < 2
                    || World.Find<TutorialInterface>() is not null)
                    return;
                hasRead = true;
                ReadEveryPageOfTheBook(game);
            });

            var profile = game.Machine.SaveGameManager.ActiveSave;
            Assert.True(hasRead);
            Assert.True(profile.completedBasicTutorial);
            Assert.True(profile.completedRefillTutorial);
            Assert.True(profile.completedLandlordTutorial);
            Assert.Equal(won, game.Run.GetCountOfRentsPaid() > game.Run.GetRentsNeeded());
            if (won)
            {
                var owned = game.Run.Augments.Select(augment => augment.GetId());
                var picked = owned.Except(game.Run.InitialState.augments!);
                AssertTheGlossaryShows(game, [.. picked]);
            }

            return won;
        });
    }

    [Fact]
    public void APlayerWhoDoesNothingLosesAtTheFirstRent()
    {
        using var game = TestGame.OnTheFloor();

        Assert.False(new Bot(game, Skill.Idle).FinishRun(FrameSeconds));
        Assert.Equal(0, game.Run.GetCountOfRentsPaid());
    }

    [Theory]
    [InlineData(Lapse.AfterTheTutorials, typeof(LandlordWaitingState), false)]
    [InlineData(Lapse.AtTheFeast, null, true)]
    [InlineData(Lapse.Never, typeof(FeedLandlordSequence), false)]
    public void APlayerFromTheFirstLaunchEndsTheRunInEachWay(Lapse lapse, Type? lostIn, bool couldPay)
    {
        // Not every hand leads to every ending: one that earns the last rent cannot fall short of it, and an expert
        // who plays on falls short at the feast in only two or three runs of a hundred.
        Assert.Contains(Enumerable.Range(1, 100), seed =>
        {
            using var game = TestGame.Launch(new GameOptions { Seed = seed });
            var ending = PlayUntilTheResult(game, new Bot(game, Skill.Expert, seed), StopsWhen(lapse, game));

            Assert.Null(new RunStateManager().GetRunState(0));
            return ending == (lostIn, couldPay);
        });
    }

    /// <summary>Plays on, then as a player who only reads the tutorials, and tells how the run ended.</summary>
    private static (Type? LostIn, bool CouldPay) PlayUntilTheResult(TestGame game, Bot player, Func<bool> stops)
    {
        var idle = new Bot(game, Skill.Idle);
        var stopped = false;
        (Type?, bool) ending = (null, false);
        for (var frame = 0; !game.IsIn<GameDoneState>(); frame++)
        {
            var state = World.Find<GameStateMachine>()?.CurrentState;
            Assert.True(frame < LongestRunFrames, $"The run never ended; it is in {state}.");
            stopped |= state is not null && stops();
            (stopped ? idle : player).Act();
            game.Step(seconds: FrameSeconds);
            if (game.IsIn<LoadGameWonState>())
                ending = (null, true);
            else if (game.IsIn<LoadGameOverState>() && state is not LoadGameOverState)
                ending = (state?.GetType(), game.Run.CanPayRent());
        }
        return ending;
    }

    private static void ReadEveryPageOfTheBook(TestGame game)
    {
        var run = game.Run;
        game.Tap(game.Restaurant.RecipeBook);
        game.RunUntilIn<SushiMenuState>();
        game.Tap("Recipes");
        Assert.Equal(run.GetRecipeAugments().Length, World.FindAll<RecipeUI>().Count);
        game.Tap("Augments");
        Assert.Equal(run.Augments.Distinct().Count(), World.FindAll<SingleAugmentInBook>().Count);
        game.Tap("Ingredients");
        Assert.Equal(run.GetAvailableIngredients().Distinct().Count(), World.FindAll<IngredientDetail>().Count);
        game.Tap("Close");
        Assert.True(game.IsIn<SpawnCustomersState>());
    }

    /// <summary>From the result screen to the glossary, where exactly the picked cards show their faces.</summary>
    private static void AssertTheGlossaryShows(TestGame game, string[] picked)
    {
        game.Tap("Go on");
        game.RunUntilIn<MainMenuState>();
        game.Tap("Glossary");
        game.RunFor(0.5f);
        var shown = World.FindAll<AugmentUiForGlossar>().Where(card => !card.unknownIcon.IsActive);
        Assert.Equal(picked.Order(), shown.Select(card => card.Augment!.GetId()).Order());
    }

    private static Func<bool> StopsWhen(Lapse lapse, TestGame game) => lapse switch
    {
        Lapse.AfterTheTutorials => () => game.IsIn<SpawnCustomersState>()
            && game.Machine.SaveGameManager.ActiveSave
                is { completedBasicTutorial: true, completedLandlordTutorial: true },
        Lapse.AtTheFeast => () =>
            game.IsIn<FeedLandlordSequence>() && game.Restaurant.PiggyBank.StateMachine.State is PiggyDroppedState,
        _ => () => false,
    };
}
