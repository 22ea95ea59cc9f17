namespace Kelmora.Runtime.Game.Play;

/// <summary>What a stored floor is checked against before the restaurant is built.</summary>
public interface IFloorLayout
{
    const string ResourcePath = "Balance/Floor";

    int SeatCount { get; }

    int ContainerCount { get; }

    /// <summary>The glasses on the juice shelf.</summary>
    int JuiceGlasses { get; }
}
