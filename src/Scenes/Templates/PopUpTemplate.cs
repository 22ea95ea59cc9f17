namespace Kelmora.Design;

/// <summary>A floating gain or loss.</summary>
public static class PopUpTemplate
{
    public static SceneObject Build() =>
        Node("MoneyPopUp", Text("", 42, 360).Outlined(5).Expose(out Label text).Following(_ => Outline(text)))
            .Order(Layers.PopUps)
            .With(new DeltaHUD { text = text });

    /// <summary>Pure blue and red are too dark to stand against ink, and pure green too light for paper.</summary>
    private static void Outline(Label text) => text.OutlineColor = text.Color.G > 0.5f ? Theme.Ink : Color.White;
}
