using Kelmora.Engine;
using Kelmora.Runtime.Util;

namespace Kelmora.Runtime.Game.Run.Augments;

/// <summary>Places an augment's icon on a card.</summary>
public static class AugmentIconHelpers
{
    public static void SetupIcon(SceneObject parent, IAugment augment)
    {
        parent.DestroyAllChildren();
        augment.GetIcon().SetParent(parent);
    }
}
