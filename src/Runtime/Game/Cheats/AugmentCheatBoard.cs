/*
 * Rebuilds its buttons whenever the board is enabled, one for each augment that AugmentLoader
 * returns, sorted by title. A tap puts the augment straight into the current RunData, without
 * going through the level-up states.
 */
using Kelmora.Runtime.Game.Run;
using Kelmora.Runtime.Game.Run.Augments;

namespace Kelmora.Runtime.Game.Cheats;

/// <summary>A button for every augment, which adds it to the run.</summary>
public sealed class AugmentCheatBoard : Component
{
    public required Button augmentCheatPrefab;

    private static RunData RunData => World.Require<RunData>();

    protected override void OnEnable()
    {
        // Without this, every further enabling would add a second set beside the old buttons.
        Object.DestroyAllChildren();
        var augments = AugmentLoader.GetAllAugments().OrderBy(augment => augment.GetTitle(), StringComparer.Ordinal);
        foreach (var augment in augments)
        {
            var button = Template.Copy(augmentCheatPrefab, Object);
            button.GetInChildren<Label>().Text = $"Cheat '{augment.GetTitle()}'";
            button.AddListener(() => Add(augment));
        }
    }

    private static void Add(IAugment augment)
    {
        RunData.AddAugment(augment);
        Log.Warning($"Added augment '{augment.GetTitle()}'");
    }
}
