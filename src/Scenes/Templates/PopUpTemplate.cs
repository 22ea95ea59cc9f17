namespace Kelmora.Design;

/// <summary>A floating gain or loss.</summary>
public static class PopUpTemplate
{
    private const float LineHeight = 54;

    /// <summary>Ends the label in front of a tip's amount.</summary>
    private const char TipLabelEnd = ':';

    public static SceneObject Build() =>
        Node("MoneyPopUp", Text("", 42, 360).Outlined(5).Expose(out Label text).Following(_ => Dress(text)))
            .Order(Layers.PopUps)
            .With(new DeltaHUD { text = text });

    private static void Dress(Label text)
    {
        // Pure blue and red are too dark to stand against ink, and pure green too light for paper.
        text.OutlineColor = text.Color.G > 0.5f ? Theme.Ink : Color.White;

        // A paying customer sends money, tip and experience up from one spot, so each gets a line of its own:
        // the experience (blue) above the money, the tip (the only one with a label) below it.
        var line = text.Color.B > 0.5f ? -1 : text.Text.Contains(TipLabelEnd) ? 1 : 0;
        text.Object.At(0, line * LineHeight);
    }
}
