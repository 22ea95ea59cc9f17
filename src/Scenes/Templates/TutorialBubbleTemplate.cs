/*
 * Assembles the bubble and its arrows under one node and hands them to TutorialInterface and to
 * BubblePlacement, which resizes and moves them each late frame, so the positions given here are
 * only starting values.
 */
namespace Kelmora.Design;

/// <summary>The tutorial's speech bubble with its four arrows.</summary>
public static class TutorialBubbleTemplate
{
    private const float Width = 600;
    /// <summary>
    /// Also the cap passed to BubblePlacement: a text that needs less gets a lower bubble, one that
    /// needs more still gets 220.
    /// </summary>
    private const float Height = 220;

    public static SceneObject Build()
    {
        TutorialInterface.PointerReference[] arrows =
        [
            Arrow(TutorialInterface.Pointer.Left, -90),
            Arrow(TutorialInterface.Pointer.Right, 90),
            Arrow(TutorialInterface.Pointer.Top, 180),
            Arrow(TutorialInterface.Pointer.Bottom, 0),
        ];
        return Node(
            nameof(TutorialInterface),
            Box("hud/speech", Width, Height).Named("Bubble").With(new ClickArea()).As(out var body).Holding(
                Paragraph("", 32, Width - 76, Height - 56).At(-3, -6).Expose(out Label text),
                Node(
                    "Rim",
                    TapHint.Build("Floor_TapToContinue", 180).Bobbing(0, 3, 0.9f, realTime: true)
                        .With(new ClickArea()).As(out var hint)).At(180, Height / 2 - 6)),
            Node("Arrows", arrows.Select(arrow => arrow.reference)).As(out var arrowHub))
        .Order(Layers.Tutorial)
        .With(
            new TutorialInterface { pointers = arrows, textField = text, background = body, closeHint = hint },
            new BubblePlacement(arrowHub, Height));
    }

    /// <summary>
    /// The picture bobs inside the turned node, so its bob runs along the direction the arrow
    /// points; unturned, as for Bottom, it points down from a bubble above its anchor.
    /// </summary>
    private static TutorialInterface.PointerReference Arrow(TutorialInterface.Pointer side, float degrees) => new()
    {
        pointer = side,
        reference = Node(side.ToString(), Picture("hud/speech-arrow").At(0, -3).Bobbing(0, 5, 0.7f, realTime: true))
            .Turned(degrees),
    };
}
