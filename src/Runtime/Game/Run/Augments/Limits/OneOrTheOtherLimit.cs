namespace Kelmora.Runtime.Game.Run.Augments.Limits;

/// <summary>Wants the run not to own a rival augment.</summary>
public sealed class OneOrTheOtherLimit : AugmentLimitComponent
{
    public required Augment other;

    public override bool IsObtainable(RunData runData) => !runData.AlreadyHasAugment(other);
}
