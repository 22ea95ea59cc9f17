namespace Kelmora.Design;

/// <summary>Green leads on, red destroys or leaves, and bare wood does everything else.</summary>
public enum SignPaint
{
    Wood,
    Green,
    Red,
}
