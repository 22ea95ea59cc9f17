using Kelmora.Runtime.Game.Run.Augments;

namespace Kelmora.Runtime.Game.Play.Book;

/// <summary>A free slot of a group on the augment page.</summary>
public sealed class EmptyAugmentInBook : Component
{
    public Image Image => GetInChildren<Image>();

    public void Setup(AugmentGroup group) => Image.Sprite = IAugment.GetAugmentBackgroundSpriteByGroup(group);
}
