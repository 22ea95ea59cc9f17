using Kelmora.Runtime.Game.Run;
using Kelmora.Runtime.Game.Run.Augments;

namespace Kelmora.Runtime.Game.UserInterface;

/// <summary>A card of the glossary.</summary>
public sealed class AugmentUiForGlossar : AugmentUI
{
    public required SceneObject unknownIcon;

    public new void Set(IAugment augment, bool hasUsedBefore)
    {
        unknownIcon.IsActive = !hasUsedBefore;
        if (hasUsedBefore)
        {
            // Always the first copy: the run that is still in memory has no bearing on the glossary.
            Describe(augment, copiesBefore: 0);
            return;
        }

        SetBackground(augment);
        titleLabel.Text = descriptionLabel.Text = "";
        augmentIconParent.DestroyAllChildren();
    }
}
