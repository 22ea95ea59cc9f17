using Kelmora.Engine;

namespace Kelmora.Runtime.Game.Run.Augments.Limits;

/// <summary>A limit on the augment whose object it sits on.</summary>
public abstract class AugmentLimitComponent : Component, IAugmentLimit
{
    public abstract bool IsObtainable(RunData runData);
}
