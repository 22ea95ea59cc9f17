namespace Kelmora.Design;

/// <summary>Stands a chair behind every seat, once the seats have been built.</summary>
public sealed class Chairs : Component
{
    protected override void OnStart()
    {
        // Beside the seat, not under it: a leaving customer takes the seat's children along.
        foreach (var seat in AllInChildren<Seat>())
        {
            var chair = Picture("room/chair");
            chair.SetParent(Object);
            chair.Position = seat.Object.Position;
        }
    }
}
