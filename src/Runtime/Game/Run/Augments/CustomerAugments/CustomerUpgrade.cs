using Kelmora.Engine;

namespace Kelmora.Runtime.Game.Run.Augments.CustomerAugments;

/// <summary>Carries an augment's effect on the customers.</summary>
public sealed class CustomerUpgrade : Component
{
    public CustomerUpgradeDelta delta;

    public CustomerUpgradeDelta Delta => delta;
}
