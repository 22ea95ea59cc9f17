/*
 * Creates tutorial bubbles directly on a running floor and checks how they close and where they
 * lie. A bubble without a condition closes on a tap, one with a condition closes as soon as that
 * holds. Each test steps a frame after creating a bubble, since it is placed only then.
 */
using Pointer = Kelmora.Runtime.Game.Control.TutorialInterface.Pointer;

namespace Kelmora.Tests.Flow;

public sealed class TutorialBubbleTests
{
    [Fact]
    public void A_bubble_closes_on_a_tap_only_after_a_second_and_calls_back_once()
    {
        using var game = TestGame.OnTheFloor();
        var calls = 0;
        var bubble = TutorialInterface.Create(null, Pointer.Bottom, "你好", () => calls++);
        game.Step();
        Assert.True(bubble.closeHint.IsActive);

        // The first tap comes before a second has passed and must be ignored; 0.4 and 0.7 seconds
        // together exceed it, so the next one closes the bubble.
        game.RunFor(0.4f);
        game.Tap(bubble.background);
        Assert.False(bubble.IsDestroyed);

        game.RunFor(0.7f);
        game.Tap(bubble.background);
        // A tap after the closing shows that the callback does not run again.
        game.Tap(game.Restaurant.Mat);
        Assert.True(bubble.IsDestroyed);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_bubble_with_a_condition_lets_taps_through_and_closes_as_it_holds_even_with_time_stopped()
    {
        using var game = TestGame.OnTheFloor();
        // Both locals are captured by the lambdas, so setting done later changes what the bubble's
        // condition returns.
        var (done, calls) = (false, 0);
        var mat = game.Restaurant.Mat;
        // Without an arrow the bubble lies right over the mat.
        var bubble = TutorialInterface.Create(mat.Object, (Pointer)(-1), "卷起来", () => calls++, () => done);
        game.RunFor(2);
        Assert.False(bubble.closeHint.IsActive);

        game.TapAt(bubble.background.Position);
        Assert.False(bubble.IsDestroyed);
        Assert.NotNull(game.FindTapPoint(mat.Object));

        // Entered directly, to stop the clock while the bubble is open; its condition must still
        // be checked in each frame.
        game.Machine.ChangeState<PauseMenuState>();
        game.Step();
        Assert.Equal(0, Clock.Scale);
        done = true;
        game.Step();
        Assert.True(bubble.IsDestroyed);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_bubble_beside_a_guest_at_the_right_end_goes_to_the_other_side_of_its_patience_bar()
    {
        using var game = TestGame.OnTheFloor();
        var seats = game.Restaurant.Seats;
        var lastSeat = seats.GetSeatByIndex(seats.seatCount - 1)!;
        game.Restaurant.SpawnCustomerInSpecificSeat(lastSeat, isLandlord: false);
        var guest = lastSeat.Customer!;
        game.RunUntil(() => guest.CustomerStateMachine.State is not CustomerArrivesState);

        var body = TutorialInterface.Create(guest.patienceTutorialAnchor, Pointer.Left, "耐心", null).background;
        game.Step();

        var bar = guest.GetInChildren<PatienceSlider>().Object;
        Assert.True(body.Position.X < guest.Object.Position.X);
        // Positions are centres, so half the widths are added: the bubble's right edge must end
        // left of the bar's left edge.
        Assert.True(body.Position.X + body.Size.X / 2 < bar.Position.X - bar.Size.X / 2);
    }

    /// <summary>
    /// The last two numbers give the side of the anchor on which the bubble lies. A left arrow puts
    /// it to the right (1), but with the anchor at x = 15 there is no room and it flips to the left
    /// (-1). An undefined pointer leaves it centred.
    /// </summary>
    [Theory]
    [InlineData(Pointer.Left, 0, 0, 1, 0)]
    [InlineData(Pointer.Right, 0, 0, -1, 0)]
    [InlineData(Pointer.Top, 0, 0, 0, -1)]
    [InlineData(Pointer.Bottom, 0, 0, 0, 1)]
    [InlineData(Pointer.Left, 15, 0, -1, 0)]
    [InlineData(Pointer.Right, -15, 0, 1, 0)]
    [InlineData((Pointer)7, 0, 0, 0, 0)]
    public void A_bubble_sits_away_from_its_arrow_and_inside_the_picture(
        Pointer pointer, float anchorX, float anchorY, int sideX, int sideY)
    {
        using var game = TestGame.OnTheFloor();
        var anchor = SceneObject.Create("Anchor");
        anchor.Position = new Vector2(anchorX, anchorY);

        var body = TutorialInterface.Create(anchor, pointer, "这边", null).background;
        game.Step();

        var offset = body.Position - anchor.Position;
        // Rounding first turns a tiny float error such as 0.0004 into 0, whose sign is 0.
        Assert.Equal((sideX, sideY), (Math.Sign(MathF.Round(offset.X, 3)), Math.Sign(MathF.Round(offset.Y, 3))));
        // Half the space left over is how far the centre may move: a picture 18 wide and a bubble
        // 6 wide allow -6 to 6.
        var room = (Units.WorldSize - body.Size) / 2;
        Assert.InRange(body.Position.X, -room.X, room.X);
        Assert.InRange(body.Position.Y, -room.Y, room.Y);
    }
}
