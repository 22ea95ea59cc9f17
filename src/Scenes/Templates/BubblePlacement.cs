namespace Kelmora.Design;

/// <summary>
/// Fits a tutorial bubble to its text, moves it back to make room for its arrow and keeps it inside the picture;
/// one that has no room on its own side of the anchor goes to the other, and a point on the edge of a thing moves to
/// that thing's other edge with it. A bubble about the whole floor has no arrow, since there is nothing in particular
/// to point at.
/// </summary>
public sealed class BubblePlacement(SceneObject arrows, float tallest) : Component
{
    private const float ArrowLength = 56;
    private const float Margin = 20;

    /// <summary>A customer's plates stand just below its anchor, and must stay in view.</summary>
    private const float PlateClearance = 44;

    /// <summary>How far below the counter's back edge a customer's plates take taps.</summary>
    private const float PlatesReach = 73;

    /// <summary>The arrow's half width, which must stay on the body's side.</summary>
    private const float ArrowHalf = 32;

    /// <summary>Above and below the text, inside the bubble's rim.</summary>
    private const float TextPadding = 44;

    /// <summary>The tap hint bobs on the bottom rim, this far above its edge.</summary>
    private const float HintRise = 6;

    /// <summary>What the hint, whose finger rises above its tag, needs below the text beyond the padding.</summary>
    private const float HintRoom = 24;

    /// <summary>A bubble about the whole floor sits over the back wall, clear of the seats and their plates.</summary>
    private const float FloorWideY = 230;

    private Vector2? _textHome;

    protected override void OnLateFrame()
    {
        var bubble = Get<TutorialInterface>();
        var body = bubble.background;

        // A bubble that waits for the player to do something lets every tap through to the floor.
        body.Get<ClickArea>().Enabled = bubble.closeHint.IsActive;
        FitToText(bubble);
        if (bubble.anchor is not { IsDestroyed: false } anchor)
            return;

        var limit = (Units.WorldSize - body.Size) / 2 - new Vector2(Units.FromPixels(Margin));
        var aboutTheFloor = anchor.Find<Restaurant>() is not null;
        arrows.IsActive = !aboutTheFloor;
        if (aboutTheFloor)
        {
            body.Position = new Vector2(anchor.Position.X, Px(0, FloorWideY - ScreenHeight / 2).Y);
            return;
        }

        var (tip, away) = bubble.pointer switch
        {
            TutorialInterface.Pointer.Left => (anchor.Position, Vector2.UnitX),
            TutorialInterface.Pointer.Right => (anchor.Position, -Vector2.UnitX),
            TutorialInterface.Pointer.Top => (anchor.Position + Px(0, PlateClearance), -Vector2.UnitY),
            TutorialInterface.Pointer.Bottom => (anchor.Position, Vector2.UnitY),
            _ => (anchor.Position, Vector2.Zero),
        };
        var reach = away * (body.Size / 2 + new Vector2(Units.FromPixels(ArrowLength)));
        var side = away.X != 0 && MathF.Abs(tip.X + reach.X) > limit.X ? -1 : 1;
        if (side < 0 && OnAThing(anchor) is { } thing)
            tip.X = 2 * thing.Position.X - tip.X;
        var place = tip + side * reach;
        if (away.X != 0)
            place.Y = ClearOfPlates(tip.Y, body.Size.Y);
        body.Position = Vector2.Clamp(place, -limit, limit);
        arrows.Scaled(side, 1).Position = tip;
    }

    /// <summary>The thing that a point lies on the edge of, unless it is one of the floor's own fixed points.</summary>
    private static SceneObject? OnAThing(SceneObject anchor)
    {
        var fixedPoints = anchor.FindInParents<TutorialAnchors>()?.piggyBankAnchor.Parent;
        return anchor.Parent == fixedPoints ? null : anchor.Parent;
    }

    /// <summary>
    /// A bubble beside something below the counter slides down along its arrow, so that it leaves the plates free
    /// to be tapped: there, a tap on the bubble would close it unread.
    /// </summary>
    private static float ClearOfPlates(float tipY, float height)
    {
        var platesBottom = Px(0, FloorPlan.CounterY + PlatesReach - ScreenHeight / 2).Y;
        if (tipY > platesBottom)
            return tipY;
        var lowest = tipY - (height / 2 - Units.FromPixels(ArrowHalf));
        return Math.Max(Math.Min(tipY, platesBottom - height / 2), lowest);
    }

    /// <summary>A short text gets a low bubble, which covers less of the floor around what it points at.</summary>
    private void FitToText(TutorialInterface bubble)
    {
        var body = bubble.background;
        var label = bubble.textField.Object;
        var hint = bubble.closeHint.IsActive ? HintRoom : 0;
        var needed = bubble.textField.Layout.Size.Y + Units.FromPixels(TextPadding + hint);
        var height = Math.Min(needed, Units.FromPixels(tallest));
        body.Size = body.Size with { Y = height };
        _textHome ??= label.LocalPosition;
        label.LocalPosition = _textHome.Value + new Vector2(0, Units.FromPixels(hint / 2));
        var rim = bubble.closeHint.Parent!;
        rim.LocalPosition = rim.LocalPosition with { Y = -(height / 2 - Units.FromPixels(HintRise)) };
    }
}
