namespace Kelmora.Runtime.Game.Run.Augments.Limits;

/// <summary>Wants the run to own fewer than so many copies of an augment.</summary>
public sealed class MaxNumberOfAugmentsLimit : AugmentLimitComponent
{
    public int maxNumberOfAugments;
    public required Augment toLimitOn;

    public override bool IsObtainable(RunData runData) => runData.GetCountOfAugment(toLimitOn) < maxNumberOfAugments;
}
