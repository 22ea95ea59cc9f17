namespace Kelmora.Design;

/// <summary>
/// Moves a tutorial bubble back to make room for its arrow and keeps it inside the picture; one that has no room
/// on its own side of the anchor goes to the other.
/// </summary>
public sealed class BubblePlacement(SceneObject arrows) : Component
{
    private const float ArrowLength = 56;
    private const float Margin = 20;

    /// <summary>A customer's plates stand just below its anchor, and must stay in view.</summary>
    private const float PlateClearance = 52;

    protected override void OnLateFrame()
    {
        var bubble = Get<TutorialInterface>();
        var body = bubble.background;

        // A bubble that waits for the player to do something lets every tap through to the floor.
        body.Get<ClickArea>().Enabled = bubble.closeHint.IsActive;
        if (bubble.anchor is not { IsDestroyed: false } anchor)
            return;

        var (tip, away) = bubble.pointer switch
        {
            TutorialInterface.Pointer.Left => (anchor.Position, Vector2.UnitX),
            TutorialInterface.Pointer.Right => (anchor.Position, -Vector2.UnitX),
            TutorialInterface.Pointer.Top => (anchor.Position + Px(0, PlateClearance), -Vector2.UnitY),
            TutorialInterface.Pointer.Bottom => (anchor.Position, Vector2.UnitY),
            _ => (anchor.Position, Vector2.Zero),
        };
        var reach = away * (body.Size / 2 + new Vector2(Units.FromPixels(ArrowLength)));
        var limit = (Units.WorldSize - body.Size) / 2 - new Vector2(Units.FromPixels(Margin));
        var side = away.X != 0 && MathF.Abs(tip.X + reach.X) > limit.X ? -1 : 1;
        body.Position = Vector2.Clamp(tip + side * reach, -limit, limit);
        arrows.Scaled(side, 1).Position = tip;
    }
}
