using Kelmora.Engine;
using Kelmora.Runtime.Game.Play.Snapshot;
using Kelmora.Runtime.Game.Run.Augments.ServingUpgrades;

namespace Kelmora.Runtime.Game.Run.Augments.Conditions;

/// <summary>Applies while the rice cooker is on, or while it is off; outside play it is neither.</summary>
public sealed class RiceCookerStatusCondition : Component, IAugmentUsageCondition
{
    public bool mustBeOn;

    public int GetNumberOfApplications(IRestaurantSnapshot snapshot) => snapshot.IsRiceCookerOn() == mustBeOn ? 1 : 0;
}
