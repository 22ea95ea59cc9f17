namespace Kelmora.Runtime.Game.Play.Customer;

/// <summary>A dirty plate.</summary>
public sealed class SinglePlate : Component
{
    public float height;

    /// <summary>The step by which plates stack up.</summary>
    public float Height => height;
}
