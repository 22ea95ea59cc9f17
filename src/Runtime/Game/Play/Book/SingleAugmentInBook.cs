/*
 * Shows one augment with its count, icon and banner, and passes a click to the AugmentMenuUI that
 * created it, which owns the card.
 */
using Kelmora.Runtime.Game.Run.Augments;
using static System.FormattableString;

namespace Kelmora.Runtime.Game.Play.Book;

/// <summary>An owned augment on the augment page; a click opens its card.</summary>
public sealed class SingleAugmentInBook : Component, IClickHandler
{
    public required Label countLabel;
    public required SceneObject augmentImageParent;
    public required Image bannerImage;

    private AugmentMenuUI? _augmentMenuUI;
    private IAugment? _augment;

    public void Setup(IAugment augment, int count, AugmentMenuUI augmentMenuUI)
    {
        (_augment, _augmentMenuUI) = (augment, augmentMenuUI);
        // The count comes from the caller because the page lists each augment once; 2 copies of at
        // most 3 read 2/3.
        countLabel.Text = Invariant($"{count}/{augment.GetMaxAmountPossibleOfAugment()}");
        AugmentIconHelpers.SetupIcon(augmentImageParent, augment);
        bannerImage.Sprite = augment.GetAugmentBackgroundSprite();
    }

    public void OnClick(PointerButton button)
    {
        // Both references are null before Setup, and a click is then ignored.
        if (_augment is not null)
            _augmentMenuUI?.ShowDetail(_augment);
    }
}
