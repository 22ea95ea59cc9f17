using Kelmora.Runtime.Game.Run;
using Kelmora.Runtime.Game.Run.Augments;

namespace Kelmora.Runtime.Game.Play.Book;

/// <summary>The card of an owned augment, held up over the book until it is clicked.</summary>
public sealed class AugmentDetail : AugmentUI, IClickHandler
{
    /// <summary>Set once the page is built, since the page needs this card first.</summary>
    public AugmentMenuUI? augmentMenuUI;

    public void Open(IAugment augment)
    {
        Set(augment, past: true);
        Object.IsActive = true;
    }

    public void OnClick(PointerButton button) => augmentMenuUI?.HideDetail();
}
