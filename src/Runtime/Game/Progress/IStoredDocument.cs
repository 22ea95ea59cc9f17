namespace Kelmora.Runtime.Game.Progress;

/// <summary>A record that is kept from one launch to the next.</summary>
public interface IStoredDocument
{
    /// <summary>Throws an <see cref="InvalidDataException"/> for a value that the game cannot have written.</summary>
    void Validate();
}
