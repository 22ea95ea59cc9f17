using Kelmora.Runtime.Game.Control;
using Kelmora.Runtime.Game.Control.GameOver;
using Kelmora.Runtime.Game.Control.GameWon;
using Kelmora.Runtime.Game.Control.RestaurantStates;
using Kelmora.Runtime.Game.Play.Customer.States;
using Kelmora.Runtime.Game.Run;
using Kelmora.Runtime.Game.UserInterface;

namespace Kelmora.Tests.Screens;

/// <summary>Screens that open by themselves, under a finger that may still be tapping what lay there before.</summary>
public sealed class ArrivalTests
{
    /// <summary>Just short of the second in which a screen that has opened takes no tap.</summary>
    private const int GuardedFrames = TestGame.FramesPerSecond - 3;

    [Fact]
    public void A_player_who_clears_a_plate_and_rolls_the_mat_as_the_level_up_opens_picks_no_card()
    {
        using var game = TestGame.OnTheFloor();
        var guest = game.Restaurant.ForceSpawnCustomerInSecondSeat().Customer!;
        game.RunUntil(() => guest.CustomerStateMachine.State is CustomerIdleState);
        var (plate, mat) = (guest.PlateStack.Object.Position, game.Restaurant.Mat.Object.Position);
        var rerolls = game.Run.RerollsLeft;
        game.Run.Exp.IncreaseXp(game.Run.Exp.GetHurdle());
        game.RunUntilIn<ChooseUpgradeState>();
        var choice = World.Require<AugmentUIParent>();

        // The cards lie over the plates, and the confirm sign over the mat.
        TapThroughTheFirstSecond(game, plate, mat, game.Offers[0].Object.Position, choice.confirmButton.Object.Position,
            game.Offers[2].Object.Position, choice.rerollButton.Object.Position);

        Assert.Null(choice.SelectedAugment);
        Assert.Equal(rerolls, game.Run.RerollsLeft);
        game.AwaitTaps();
        Assert.True(game.IsIn<ChooseUpgradeState>());
        game.Tap(game.Offers[1]);
        Assert.Same(game.Offers[1].Augment, choice.SelectedAugment);
    }

    /// <summary>
    /// A player who goes on clearing a plate and rolling the mat as the level-up opens, the cards lying over the
    /// plates and the confirm sign over the mat, for three seconds, at so many taps a second, with a pause so long
    /// halfway (none for 0): no card is given. Half a second after the last tap, the player looks, picks a card and
    /// confirms it half a second later, and is given it at once.
    /// </summary>
    [Theory]
    [InlineData(6, 0)]
    [InlineData(3, 0)]
    [InlineData(10, 0)]
    [InlineData(6, 0.45f)]
    [InlineData(6, 1.2f)]
    public void A_floor_rhythm_through_the_level_up_gives_no_card_and_a_deliberate_pick_is_taken_at_once(
        int tapsPerSecond, float pause)
    {
        using var game = TestGame.OnTheFloor();
        var guest = game.Restaurant.ForceSpawnCustomerInSecondSeat().Customer!;
        game.RunUntil(() => guest.CustomerStateMachine.State is CustomerIdleState);
        var (plate, mat) = (guest.PlateStack.Object.Position, game.Restaurant.Mat.Object.Position);
        var owned = game.Run.Augments.Count;
        game.Run.Exp.IncreaseXp(game.Run.Exp.GetHurdle());
        game.RunUntilIn<ChooseUpgradeState>();
        var choice = World.Require<AugmentUIParent>();

        var interval = TestGame.FramesPerSecond / tapsPerSecond;
        var (half, paused) = (3 * TestGame.FramesPerSecond / 2, (int)(pause * TestGame.FramesPerSecond));
        for (var frame = 0; frame < 3 * TestGame.FramesPerSecond + paused; frame++)
        {
            var tap = frame < half ? frame : frame - paused;
            if ((frame < half || frame >= half + paused) && tap % interval == 0)
                game.Hands.Tap(tap / interval % 2 == 0 ? plate : mat);
            game.Step();
        }
        Assert.Equal(owned, game.Run.Augments.Count);
        Assert.True(game.IsIn<ChooseUpgradeState>());

        game.RunFor(0.5f);
        Assert.Same(choice.confirmButton.Object, Input.TargetAt(mat)?.Object.FindInParents<Button>()?.Object);
        Assert.NotNull(Input.TargetAt(plate)?.Object.FindInParents<AugmentUI>());
        var card = game.Offers[1];
        game.Tap(card);
        game.RunFor(0.5f);
        game.Tap(choice.confirmButton);
        game.RunUntil(() => !game.IsIn<ChooseUpgradeState>(), TestGame.FramesPerSecond);

        Assert.Same(card.Augment, game.Run.Augments[^1]);
        Assert.Equal(owned + 1, game.Run.Augments.Count);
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

    [Theory]
    [InlineData(Scenes.GameOver)]
    [InlineData(Scenes.GameWon)]
    public void A_result_is_read_before_any_tap_leaves_it_and_then_the_first_tap_does(Scenes result)
    {
        using var game = TestGame.OnTheFloor();
        if (result == Scenes.GameWon)
            game.Machine.ChangeState<LoadGameWonState>();
        else
            game.Machine.ChangeState<LoadGameOverState>();
        game.RunUntil(() => World.Find<GameFinishedScreen>() is not null);
        var guard = World.Require<TapGuard>();

        for (var frame = 0; guard.IsGuarding; frame++)
        {
            Assert.True(frame < 10 * TestGame.FramesPerSecond, "The result never took taps.");
            game.TapAt(new Vector2(frame % 5 - 2, frame % 3 - 1));
            Assert.True(game.World.Scenes.IsLoaded((int)result));
        }
        Assert.True(game.IsIn<GameDoneState>());
        game.TapAt(Vector2.Zero);

        Assert.True(game.IsIn<LoadMainMenuState>());
    }

    /// <summary>Taps the points over and over, one a frame, from the screen's first frame to near its second.</summary>
    private static void TapThroughTheFirstSecond(TestGame game, params Vector2[] points)
    {
        var guard = World.Require<TapGuard>();
        for (var frame = 0; frame < GuardedFrames; frame++)
            game.TapAt(points[frame % points.Length]);
        Assert.True(guard.IsGuarding);
    }
}
