namespace Kelmora.Design;

/// <summary>A floating gain or loss.</summary>
public static class PopUpTemplate
{
    private const float LineHeight = 48;

    public static SceneObject Build() =>
        Node("MoneyPopUp", Text("", 42, 360).Outlined(5).Expose(out Label text).Following(_ => Dress(text)))
            .Order(Layers.PopUps)
            .With(new DeltaHUD { text = text });

    private static void Dress(Label text)
    {
        // Pure blue and red are too dark to stand against ink, and pure green too light for paper.
        text.OutlineColor = text.Color.G > 0.5f ? Theme.Ink : Color.White;

        // The blue experience rises from the same spot as a tip, so it gets a line of its own.
        text.Object.At(0, text.Color.B > 0.5f ? -LineHeight : 0);
    }
}
