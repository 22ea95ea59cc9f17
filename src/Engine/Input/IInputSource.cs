namespace Kelmora.Engine;

public interface IInputSource
{
    /// <summary>The oldest event not yet taken, or none.</summary>
    InputEvent? Take();
}
