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
        var bubble = game.Bubble()!;
        var (body, anchor) = (bubble.background, bubble.anchor!);
        var room = (Units.WorldSize - body.Size) / 2;
        Assert.InRange(body.Position.X, -room.X, room.X);
        Assert.InRange(body.Position.Y, -room.Y, room.Y);
        Assert.False(body.Contains(anchor.Position), $"Bubble {number} covers what it points at.");

        // A bubble that closes on a tap would take the taps meant for what lies beneath it, and close unread.
        if (bubble.closeHint.IsActive)
        {
            string[] covered = [.. game.PlayedThings()
                .Where(thing => Overlap(body, thing) || Overlap(bubble.closeHint, thing))
                .Select(thing => thing.Name)];
            Assert.True(covered.Length == 0, $"Bubble {number} takes the taps meant for {string.Join(", ", covered)}.");
        }

        // The floor as a whole has no one place to point at.
        var aboutTheFloor = anchor == game.Restaurant.Object;
        Assert.Equal(!aboutTheFloor, bubble.pointers.Any(arrow => arrow.reference.IsActiveInScene));
    }

    /// <summary>What a player taps while cooking and clearing: a tap bubble over one takes the tap instead.</summary>
    public static IEnumerable<SceneObject> PlayedThings(this TestGame game) =>
        game.Restaurant.Containers.Select(box => box.Object)
            .Append(game.Restaurant.Mat.Object)
            .Concat(game.Restaurant.Customers.Select(customer => customer.PlateStack.Object));

    private static (Vector2 Low, Vector2 High) Bounds(SceneObject thing)
    {
        var corners = new[] { new Vector2(-0.5f), new Vector2(0.5f), new Vector2(-0.5f, 0.5f), new Vector2(0.5f, -0.5f) }
            .Select(corner => Vector2.Transform(corner * thing.Size, thing.LocalToWorld)).ToArray();
        return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>Edges that merely touch do not count.</summary>
    private static bool Overlap(SceneObject a, SceneObject b)
    {
        const float Touch = 0.01f;
        var (lowA, highA) = Bounds(a);
        var (lowB, highB) = Bounds(b);
        return lowA.X + Touch < highB.X && lowB.X + Touch < highA.X
            && lowA.Y + Touch < highB.Y && lowB.Y + Touch < highA.Y;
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
                game.RunFor(0.5f);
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
