namespace Kelmora.Tests.Flow;

/// <summary>The moves that the flow's tests are played with.</summary>
internal static class FlowSteps
{
    public static TutorialInterface? Bubble(this TestGame game) => World.Find<TutorialInterface>();

    public static FoodContainerView Box(this TestGame game, string ingredient) =>
        game.Restaurant.Containers.First(container => container.GetFood().GetId() == ingredient);

    /// <summary>Waits for a tutorial's bubble: the only one, inside the picture and beside its anchor.</summary>
    public static void AwaitBubble(this TestGame game, int number)
    {
        var opening = LocalizationManager.Ins.GetLocalizedText($"Tutorial_{number}").Split('{')[0];
        Assert.NotEmpty(opening);
        game.PlayUntil(() => game.Bubble()?.text.StartsWith(opening, StringComparison.Ordinal) == true);
        Assert.Single(World.FindAll<TutorialInterface>());

        // A bubble takes its place at the end of its first frame.
        game.Step();
        var (body, anchor) = (game.Bubble()!.background, game.Bubble()!.anchor!);
        var room = (Units.WorldSize - body.Size) / 2;
        Assert.InRange(body.Position.X, -room.X, room.X);
        Assert.InRange(body.Position.Y, -room.Y, room.Y);
        Assert.False(body.Contains(anchor.Position), $"Bubble {number} covers what it points at.");
    }

    /// <summary>Reads bubbles one after another and taps each away.</summary>
    public static void ReadBubbles(this TestGame game, params int[] numbers)
    {
        foreach (var number in numbers)
        {
            game.AwaitBubble(number);
            game.RunFor(1.1f);
            game.Tap(game.Bubble()!.background);
        }
    }

    /// <summary>Lets the game run, taking the first card of any level-up.</summary>
    public static void PlayUntil(this TestGame game, Func<bool> condition) => game.RunUntil(
        () =>
        {
            if (game.IsIn<ChooseUpgradeState>())
            {
                game.RunFor(2);
                game.Tap(game.Offers[0]);
                game.Step(2);
                game.Tap("Confirm");
                game.RunUntil(() => !game.IsIn<ChooseUpgradeState>());
            }

            return condition();
        },
        maxFrames: 600 * TestGame.FramesPerSecond);

    public static void PlayUntilIn<TState>(this TestGame game) where TState : GameState =>
        game.PlayUntil(game.IsIn<TState>);

    public static void LayOut(this TestGame game, params string[] ingredients)
    {
        foreach (var ingredient in ingredients)
            game.Tap(game.Box(ingredient));
    }

    public static void TapRegister(this TestGame game)
    {
        var rentsPaid = game.Run.GetCountOfRentsPaid();
        game.RunFor(1);
        game.Tap(game.Restaurant.PiggyBank);
        Assert.Equal(rentsPaid + 1, game.Run.GetCountOfRentsPaid());
    }

    public static void PayRentEarly(this TestGame game)
    {
        game.Run.AddMoney(game.Run.GetRentNeeded());
        game.TapRegister();
    }

    public static void SkipToClosingTime(this TestGame game)
    {
        game.Run.IncrementDayTime(game.Run.DayTime);
        game.PlayUntilIn<LandlordWaitingState>();
    }

    public static void Pause(this TestGame game)
    {
        game.Tap(game.Restaurant.GetInChildren<PauseButton>());
        Assert.True(game.IsIn<PauseMenuState>());
    }

    /// <summary>Opens the pause menu, the settings from it, and the recipe book, and closes each again.</summary>
    public static void OpenAndCloseOverlays(this TestGame game)
    {
        game.Pause();
        game.Tap("Settings");
        game.Tap("Back");
        game.PressBack();
        game.Step();
        game.Tap(game.Restaurant.RecipeBook);
        game.Tap("Close");
        game.Step();
    }

    public static void QuitAndContinue(this TestGame game)
    {
        game.Pause();
        game.Tap("Quit");
        game.StartSlot(0);
    }

    /// <summary>A run that has just paid the last rent before the boss.</summary>
    public static TestGame OnTheEveOfTheBoss() => TestGame.OnTheFloor().Then(game =>
    {
        while (game.Run.GetCountOfRentsPaid() < game.Run.GetRentsNeeded() - 1)
            game.Run.PayRent(0);
        game.Machine.Day!.TurnOver();
        game.PayRentEarly();
    });
}
