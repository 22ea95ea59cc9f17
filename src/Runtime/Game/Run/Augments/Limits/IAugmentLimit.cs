namespace Kelmora.Runtime.Game.Run.Augments.Limits;

/// <summary>Decides whether an augment may be offered, as a first copy or a further one.</summary>
public interface IAugmentLimit
{
    bool IsObtainable(RunData runData);
}
