namespace Kelmora.Runtime.Game.Progress;

/// <summary>A record that is kept from one launch to the next.</summary>
public interface IStoredDocument
{
    /// <summary>
    /// Mends in place, and notes, each value that the game cannot have written but can do without; throws an
    /// <see cref="InvalidDataException"/> when what is wrong leaves nothing worth keeping.
    /// </summary>
    void Mend(DocumentMends mends);
}
