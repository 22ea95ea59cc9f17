namespace Kelmora.Design;

/// <summary>A floating gain or loss.</summary>
public static class PopUpTemplate
{
    private const float LineHeight = 56;

    /// <summary>Where a pop-up tries to start, nearest first: design pixels aside, and lines up.</summary>
    private static readonly (float Aside, int Climb)[] Places =
        [(0, 0), (0, 1), (90, 0), (-90, 0), (90, 1), (-90, 1), (180, 0), (-180, 0), (0, 2)];

    /// <summary>No pop-up starts above this, in design pixels from the top, so that none climbs into the top bar.</summary>
    private const float Ceiling = 180;

    public static SceneObject Build()
    {
        var placed = false;
        var popUp = Node("MoneyPopUp", Text("", 36, 420).Outlined(6, Theme.Night).Expose(out Label text))
            .Order(Layers.PopUps)
            .With(new DeltaHUD { text = text }, out var delta);
        text.Object.Following(_ =>
        {
            if (placed || text.Text == "")
                return;
            placed = true;
            Place(text, delta.Kind);
        });
        return popUp;
    }

    /// <summary>
    /// A paying customer sends money, tip and experience up from one spot, so each kind gets a line of its own: the
    /// experience above the money, the tip below it. A pop-up that would still cover one already floating, from a
    /// neighbour who pays at the same moment, climbs a line or steps aside until it is clear, but never starts in
    /// the top bar.
    /// </summary>
    private static void Place(Label text, PopUpKind kind)
    {
        var line = kind switch
        {
            PopUpKind.Experience => -1,
            PopUpKind.Tip => 1,
            _ => 0,
        };
        var others = World.FindAll<DeltaHUD>().Where(other => other.text != text && other.text.Text != "")
            .Select(other => other.text.TextBounds).ToArray();
        var ceiling = Units.WorldSize.Y / 2 - Units.FromPixels(Ceiling);
        foreach (var (aside, climb) in Places)
        {
            text.Object.At(aside, (line - climb) * LineHeight);
            var bounds = text.TextBounds;
            if ((climb == 0 || bounds.Max.Y < ceiling) && !others.Any(bounds.Overlaps))
                return;
        }
        text.Object.At(0, line * LineHeight);
    }
}
