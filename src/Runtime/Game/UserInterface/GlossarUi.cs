using Kelmora.Runtime.Game.Control;
using Kelmora.Runtime.Game.Run.Augments;

namespace Kelmora.Runtime.Game.UserInterface;

/// <summary>Lists a card for every augment of the game; those never picked stay blank.</summary>
public sealed class GlossarUi : Component
{
    /// <summary>So far down that the scroll view pulls the list back to its first row.</summary>
    private const float FarBelow = -10000;

    public required AugmentUiForGlossar singleAugmentPrefab;

    protected override void OnCreate()
    {
        Object.DestroyAllChildren();
        var used = World.Require<GameStateMachine>().SaveGameManager.ActiveSave.usedUpgrades;
        foreach (var augment in AugmentLoader.LoadAugmentsFromResources())
            Template.Copy(singleAugmentPrefab, Object).Set(augment, used.Contains(augment.GetId()));
    }

    protected override void OnEnable() => Object.Position = Object.Position with { Y = FarBelow };
}
