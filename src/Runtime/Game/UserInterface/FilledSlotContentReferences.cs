namespace Kelmora.Runtime.Game.UserInterface;

/// <summary>The parts of a save slot that show its run.</summary>
public struct FilledSlotContentReferences
{
    public required Label progressLabel;
}
