using Kelmora.Runtime.Game.Run;

namespace Kelmora.Design;

/// <summary>The face of an augment card and its parts, for whichever <see cref="AugmentUI"/> fills it in.</summary>
public sealed class AugmentCard
{
    /// <param name="size">Of the card's picture. The texts are laid out for it, so that none gets too small.</param>
    public AugmentCard(float size)
    {
        Face = Box(null, 400 * size, 560 * size).Named("Face").Holding(
            Text("", 40 * size, 330 * size).At(0, -224 * size).Expose(out Label title),
            Node("Icon").At(0, -84 * size).Scaled(size).As(out var icon),
            Paragraph("", 30 * size, 330 * size, 208 * size, Theme.SoftInk).At(0, 132 * size).Expose(out Label text));
        (Title, Description, Icon) = (title, text, icon);
    }

    public SceneObject Face { get; }

    public Image Background => Face.Get<Image>();

    public Label Title { get; }

    public Label Description { get; }

    public SceneObject Icon { get; }
}
