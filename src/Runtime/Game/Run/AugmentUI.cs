using Kelmora.Runtime.Game.Run.Augments;

namespace Kelmora.Runtime.Game.Run;

/// <summary>One augment card: on the choice screen, in the recipe book or in the glossary.</summary>
public class AugmentUI : Component
{
    public required Label titleLabel;
    public required Label descriptionLabel;
    public required SceneObject augmentIconParent;
    public required Image backgroundImage;
    public SceneObject? upgradeSymbol;

    public IAugment? Augment { get; private set; }

    public Button Button => Get<Button>();

    private static RunData RunData => World.Require<RunData>();

    /// <param name="past">Describes the copy that was taken last, instead of one more.</param>
    public void Set(IAugment augment, bool past)
    {
        var owned = RunData.GetCountOfAugment(augment);
        Describe(augment, past ? owned - 1 : owned);
        upgradeSymbol?.IsActive = !past && owned > 0;
    }

    /// <summary>Fills the card with the step from that many copies to one more, whatever the run owns.</summary>
    public void Describe(IAugment augment, int copiesBefore)
    {
        Augment = augment;
        Log.Info("Augment");
        titleLabel.Text = augment.GetTitle();
        descriptionLabel.Text = augment.GetDescription(copiesBefore);
        AugmentIconHelpers.SetupIcon(augmentIconParent, augment);
        SetBackground(augment);
    }

    public void SetBackground(IAugment augment) => backgroundImage.Sprite = augment.GetAugmentBackgroundSprite();
}
