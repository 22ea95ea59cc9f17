using Kelmora.Design;
using Kelmora.Runtime.Game.Control;
using Kelmora.Runtime.Game.Control.GameOver;
using Kelmora.Runtime.Game.Control.GameWon;
using Kelmora.Runtime.Game.Control.RestaurantStates;
using Kelmora.Runtime.Game.Play;
using Kelmora.Runtime.Game.Play.Customer.States;
using Kelmora.Runtime.Game.Run;
using Kelmora.Runtime.Game.UserInterface;

namespace Kelmora.Tests.Screens;

/// <summary>
/// Screens that open by themselves, under a finger that may still be serving the floor that lay there before: it
/// must choose, dismiss or quit nothing, at any rhythm, while a player who looks is served at once.
/// </summary>
public sealed class ArrivalTests
{
    /// <summary>Just short of the second in which a screen that has opened takes no tap.</summary>
    private const int GuardedFrames = TestGame.FramesPerSecond - 3;

    /// <summary>How long the finger serves the floor before the screen opens, and how long it goes on after.</summary>
    private const int FramesBefore = TestGame.FramesPerSecond;

    private const int FramesAfter = 6 * TestGame.FramesPerSecond;

    private static readonly Resolution Large = new(1920, 1080);
    private static readonly Resolution Small = new(1280, 720);

    private static readonly float[] Rhythms = [1, 1.5f, 2, 2.5f, 3, 4, 6, 10];
    private static readonly float[] Pauses = [0.45f, 1, 1.2f];

    public enum Service
    {
        /// <summary>Clears a plate and rolls the mat, over and over.</summary>
        PlateAndMat,

        /// <summary>Plate and mat, with a pause after every roll.</summary>
        PlateAndMatPausing,

        /// <summary>Two ingredients and the mat, a pause while the dish rolls out, then a plate cleared.</summary>
        Cooking,

        /// <summary>The novice bot's own taps on the floor, as it made them.</summary>
        NoviceBot,

        /// <summary>The expert bot's own taps on the floor, as it made them.</summary>
        ExpertBot,
    }

    /// <summary>Every rhythm with and without pauses, the bots' own service, and both window sizes.</summary>
    public static TheoryData<Service, float, float, bool> Fingers()
    {
        var data = new TheoryData<Service, float, float, bool>();
        for (var i = 0; i < Rhythms.Length; i++)
        {
            data.Add(Service.PlateAndMat, Rhythms[i], 0, i % 2 == 0);
            data.Add(Service.Cooking, Rhythms[i], Pauses[i % Pauses.Length], i % 2 == 1);
        }
        foreach (var pause in Pauses)
            data.Add(Service.PlateAndMatPausing, 2, pause, pause > 1);
        data.Add(Service.NoviceBot, 0, 0, false);
        data.Add(Service.ExpertBot, 0, 0, true);
        return data;
    }

    /// <summary>The result screens with a finger of each kind, at the rhythms that a lost run meets.</summary>
    public static TheoryData<Scenes, Service, float, float> ResultFingers()
    {
        var data = new TheoryData<Scenes, Service, float, float>();
        foreach (var (rhythm, i) in Rhythms.Select((rhythm, i) => (rhythm, i)))
        {
            var result = i % 2 == 0 ? Scenes.GameOver : Scenes.GameWon;
            data.Add(result, i % 2 == 0 ? Service.Cooking : Service.PlateAndMat, rhythm, Pauses[i % Pauses.Length]);
        }
        data.Add(Scenes.GameOver, Service.NoviceBot, 0, 0);
        data.Add(Scenes.GameWon, Service.ExpertBot, 0, 0);
        return data;
    }

    [Theory]
    [MemberData(nameof(Fingers))]
    public void A_finger_that_goes_on_serving_through_the_level_up_chooses_nothing_and_a_look_chooses_at_once(
        Service service, float tapsPerSecond, float pause, bool small)
    {
        using var game = TestGame.OnTheFloor();
        game.Screen.Size = small ? Small : Large;
        var finger = FingerFor(game, service, tapsPerSecond, pause);
        var (owned, rerolls) = (game.Run.Augments.Count, game.Run.RerollsLeft);

        finger.Serve(FramesBefore);
        game.Run.Exp.IncreaseXp(game.Run.Exp.GetHurdle());
        finger.Serve(FramesAfter);

        Assert.True(game.IsIn<ChooseUpgradeState>(), "The level-up closed under a finger that never looked.");
        Assert.Equal((owned, rerolls), (game.Run.Augments.Count, game.Run.RerollsLeft));

        // The player looks up: one pick, one confirm, and the card is taken.
        var choice = World.Require<AugmentUIParent>();
        var card = game.Offers[2];
        game.Tap(card);
        game.Tap(choice.confirmButton);
        game.RunUntil(() => !game.IsIn<ChooseUpgradeState>(), TestGame.FramesPerSecond);
        Assert.Same(card.Augment, game.Run.Augments[^1]);
        Assert.Equal(owned + 1, game.Run.Augments.Count);
    }

    /// <summary>
    /// The run ends while the finger serves; it goes on through the frozen floor, the result and long after: the
    /// result stays and the game runs. A look leads on, and the same finger's next taps, which reach the menu's
    /// signs and its 退出 where the containers were, do nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(ResultFingers))]
    public void A_finger_that_goes_on_serving_as_the_run_ends_leaves_no_result_and_quits_no_game(
        Scenes result, Service service, float tapsPerSecond, float pause)
    {
        using var game = TestGame.OnTheFloor();
        var finger = FingerFor(game, service, tapsPerSecond, pause);

        finger.Serve(FramesBefore);
        if (result == Scenes.GameWon)
            game.Machine.ChangeState<LoadGameWonState>();
        else
            game.Machine.ChangeState<LoadGameOverState>();
        finger.Serve(FramesAfter + 4 * TestGame.FramesPerSecond);

        Assert.True(game.IsIn<GameDoneState>(), "The result was left by a finger that never looked.");
        Assert.True(game.World.Scenes.IsLoaded((int)result));
        Assert.False(game.Screen.HasQuit);

        game.Tap("Go on");
        finger.Serve(GuardedFrames);
        Assert.True(game.IsIn<MainMenuState>(), "A stray tap after the result acted on the menu.");
        Assert.False(game.Screen.HasQuit, "A stray tap after the result quit the game.");
    }

    [Fact]
    public void The_menu_takes_over_no_guard_when_it_opens_from_the_start_or_from_a_run_left_by_the_pause_menu()
    {
        using var game = TestGame.AtTheMainMenu();
        game.Step(2);
        Assert.DoesNotContain(World.FindAll<TapGuard>(), guard => guard.IsGuarding);

        game.Machine.SaveGameManager.ActiveSave.SetAllTutorialsTo(true);
        game.StartSlot(0);
        game.PressBack();
        game.Tap("Quit");
        game.RunUntilIn<MainMenuState>();
        game.Step(2);
        Assert.DoesNotContain(World.FindAll<TapGuard>(), guard => guard.IsGuarding);
    }

    /// <summary>
    /// Every spot where a full floor has something to tap, in a window of either size: it lies in the floor's reach,
    /// and on the level-up and the result it reaches nothing that decides: only a card, which a pick can change.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, Scenes.GameOver)]
    [InlineData(1280, 720, Scenes.GameWon)]
    [InlineData(1280, 720, Scenes.GameOver)]
    [InlineData(1920, 1080, Scenes.GameWon)]
    public void Where_the_floor_can_be_tapped_no_screen_that_opens_over_it_decides_anything(
        int width, int height, Scenes result)
    {
        using var game = TestGame.OnTheFloor(new GameOptions { Android = new StandInActivity() });
        game.Screen.Size = new Resolution(width, height);
        var floor = FillTheFloor(game);

        var spots = TappedSpots(width, height).ToArray();
        Assert.All(spots, spot => Assert.Contains(FloorPlan.Reach, reach => reach.Contains(spot.World)));
        // All of it is seen, but for poop at the ends of the belts, beyond the picture.
        var unseen = floor.Except(spots.Select(spot => spot.Target)).Select(thing => thing.Object);
        Assert.Empty(unseen.Where(thing => thing.FindInParents<Dish>() is null).Select(thing => thing.Name));

        game.LevelUp();
        var choice = World.Require<AugmentUIParent>();
        SceneObject[] deciding = [choice.confirmButton.Object, choice.rerollButton.Object];
        Assert.All(spots, spot => Assert.DoesNotContain(Input.TargetAt(spot.World)?.Object, deciding));

        game.Tap(game.Offers[0]);
        game.Tap(choice.confirmButton);
        game.RunUntilIn<SpawnCustomersState>();
        if (result == Scenes.GameWon)
            game.Machine.ChangeState<LoadGameWonState>();
        else
            game.Machine.ChangeState<LoadGameOverState>();
        game.RunUntilIn<GameDoneState>();
        game.AwaitTaps();
        var goOn = game.FindTappable("Go on")!;
        Assert.All(spots, spot => Assert.NotSame(goOn, Input.TargetAt(spot.World)?.Object));
    }

    [Fact]
    public void A_tap_where_the_floor_was_flashes_the_level_up_and_a_pick_does_not()
    {
        using var game = TestGame.OnTheFloor();
        var mat = game.Restaurant.Mat.Object.Position;
        game.LevelUp();
        var flash = World.Require<TapGuard>().flash!;
        game.RunFor(0.5f);
        Assert.Equal(0, flash.Color.A);

        game.TapAt(mat);
        Assert.True(flash.Color.A > 0);

        game.RunFor(0.5f);
        game.Tap(game.Offers[0]);
        Assert.Equal(0, flash.Color.A);
    }

    [Fact]
    public void The_save_slots_take_no_tap_while_they_spring_into_place()
    {
        using var game = TestGame.AtTheMainMenu();
        game.Tap("Play");
        game.RunUntil(() => World.Find<ChooseSaveGame>() is not null);
        var screen = World.Require<ChooseSaveGame>();

        TapThroughTheFirstSecond(game, screen.Slots[2].Object.Position, screen.startGameButton.Object.Position);

        Assert.Null(screen.SelectedSlot);
        Assert.True(game.IsIn<ChooseSaveGameState>());
        game.Tap("Slot 2");
        game.Tap("Start");
        game.RunUntilIn<SpawnCustomersState>();
        Assert.Equal(2, game.Machine.activeSaveGameSlotIndex);
    }

    /// <summary>Taps the points over and over, one a frame, from the screen's first frame to near its second.</summary>
    private static void TapThroughTheFirstSecond(TestGame game, params Vector2[] points)
    {
        var guard = World.Require<TapGuard>();
        for (var frame = 0; frame < GuardedFrames; frame++)
            game.TapAt(points[frame % points.Length]);
        Assert.True(guard.IsGuarding);
    }

    /// <summary>Every seat taken, poop all along both belts and the register down: all that the floor can offer.</summary>
    private static PointerTarget[] FillTheFloor(TestGame game)
    {
        var floor = game.Restaurant;
        while (floor.Seats.GetRandomEmptySeat() is { } seat)
            floor.SpawnCustomerInSpecificSeat(seat, isLandlord: false);
        var poop = Resources.LoadAll<RecipeDish>("Dishes").First(dish => dish.IsPoop());
        foreach (var belt in floor.Belts)
        {
            for (var place = 0; place < 12; place++)
                floor.ConstructDishForAnyBelt(new FoodServing(poop, []), belt).Position01 = place / 12f;
        }
        floor.PiggyBank.DropPiggyPermanently();
        game.RunFor(2);
        return [.. World.FindAll<PointerTarget>().Where(target => target.Enabled && target.Object.IsActiveInScene)];
    }

    /// <summary>The spots of a window, a few pixels apart, where a tap reaches something, and what it reaches.</summary>
    private static IEnumerable<(Vector2 World, PointerTarget Target)> TappedSpots(int width, int height)
    {
        const int Pitch = 8;
        for (var y = Pitch / 2; y < height; y += Pitch)
        {
            for (var x = Pitch / 2; x < width; x += Pitch)
            {
                var point = Camera.ScreenToWorld(new Vector2(x, y));
                if (Input.TargetAt(point) is { } target)
                    yield return (point, target);
            }
        }
    }

    private static Finger FingerFor(TestGame game, Service service, float tapsPerSecond, float pause)
    {
        var floor = game.Restaurant;
        var guest = floor.ForceSpawnCustomerInSecondSeat().Customer!;
        game.RunUntil(() => guest.CustomerStateMachine.State is CustomerIdleState);
        var (plate, mat) = (guest.PlateStack.Object, floor.Mat.Object);
        var boxes = floor.Containers.Take(2).Select(box => box.Object).ToArray();
        var tap = 1 / tapsPerSecond;
        return service switch
        {
            Service.PlateAndMat => new Finger(game, [(plate, tap), (mat, tap)]),
            Service.PlateAndMatPausing => new Finger(game, [(plate, tap), (mat, pause)]),
            Service.Cooking => new Finger(game, [(boxes[0], tap), (boxes[1], tap), (mat, pause), (plate, tap)]),
            Service.NoviceBot => Finger.Recorded(game, Skill.Novice),
            _ => Finger.Recorded(game, Skill.Expert),
        };
    }
}

/// <summary>
/// A hand that serves the floor without looking: it taps where the floor's things were when it last looked, in its
/// own rhythm, wherever on them it lands, whatever has opened over them meanwhile.
/// </summary>
internal sealed class Finger
{
    /// <summary>Where on a thing the finger lands, as fractions of its size, one tap after another.</summary>
    private static readonly Vector2[] Landings =
        [new(0, 0), new(0.15f, -0.15f), new(-0.15f, 0.1f), new(0, -0.2f), new(0.1f, 0.15f), new(-0.1f, -0.1f)];

    private readonly TestGame _game;
    private readonly (Vector2 Point, int Frames)[] _taps;
    private int _next;
    private int _wait;

    /// <param name="taps">Each thing tapped, and the seconds until the next tap.</param>
    public Finger(TestGame game, (SceneObject Thing, float Seconds)[] taps)
    {
        _game = game;
        _taps = [.. Enumerable.Range(0, taps.Length * Landings.Length).Select(i =>
        {
            var (thing, seconds) = taps[i % taps.Length];
            var landing = Landings[i / taps.Length % Landings.Length];
            var point = Vector2.Transform(landing * thing.Size, thing.LocalToWorld);
            return (point, Math.Max(1, (int)MathF.Round(seconds * TestGame.FramesPerSecond)));
        })];
    }

    private Finger(TestGame game, (Vector2 Point, int Frames)[] taps) => (_game, _taps) = (game, taps);

    /// <summary>What a bot taps on the floor over a stretch of service, in its own rhythm.</summary>
    public static Finger Recorded(TestGame game, Skill skill)
    {
        var bot = new Bot(game, skill);
        List<(Vector2 Point, int Frame)> taps = [];
        for (var frame = 0; frame < 20 * TestGame.FramesPerSecond; frame++)
        {
            bot.Act();
            game.Step();
            if (Input.WasPressed && game.Machine.CurrentState is RestaurantState { IsMajorState: true })
                taps.Add((Input.Pointer, frame));
        }
        Assert.True(taps.Count > 10, $"The {skill.Name} made only {taps.Count} taps.");
        return new Finger(game, [.. taps.Select((tap, i) =>
            (tap.Point, (i + 1 < taps.Count ? taps[i + 1].Frame : tap.Frame + 1) - tap.Frame))]);
    }

    /// <summary>Goes on serving for so many frames.</summary>
    public void Serve(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            if (_wait-- <= 0)
            {
                var (point, wait) = _taps[_next++ % _taps.Length];
                _game.Hands.Tap(point);
                _wait = wait - 1;
            }
            _game.Step();
        }
    }
}
