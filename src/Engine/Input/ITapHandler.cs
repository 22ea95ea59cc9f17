namespace Kelmora.Engine;

/// <summary>Answers a <see cref="Collider"/> the moment the button goes down.</summary>
public interface ITapHandler
{
    void OnTap();

    /// <summary>The tap that began here has ended, wherever the pointer is by now.</summary>
    void OnTapReleased() { }
}
