/*
 * Builds a row of seats between two boundary objects, then finds seats by index or vacancy and
 * fills or clears them. The row is kept as child objects and not in a field, so a seat's index is
 * its place among them. A seat is free while no customer is found beneath it.
 */
namespace Kelmora.Runtime.Game.Play;

/// <summary>Builds the row of seats, and puts customers on them and takes them off.</summary>
public sealed class Seats : Component
{
    private const float RowStart = 0.2f;
    private const float RowLength = 0.6f;

    public int seatCount;
    public required SceneObject leftBoundary;
    public required SceneObject rightBoundary;
    public required Customer.Customer customerPrefab;

    private Seat[] Row => AllInChildren<Seat>();

    /// <summary>
    /// The cast keeps the fraction: 2 occupied seats of 8 give 0.25.
    /// </summary>
    public float GetSeatFillRatio() => (float)Row.Count(static seat => seat.IsOccupied) / Row.Length;

    public Seat? GetRandomEmptySeat() =>
        Array.FindAll(Row, static seat => !seat.IsOccupied) is [_, ..] empty ? empty.PickRandom() : null;

    /// <summary>
    /// Needs a row of at least two seats, whereas GetSeatByIndex returns null for an index outside
    /// the row.
    /// </summary>
    public Seat GetSecondSeat() => Row[1];

    public Seat? GetSeatByIndex(int index) => Row.ElementAtOrDefault(index);

    public int FindIndexOfSeat(Seat seat) => Array.IndexOf(Row, seat);

    public void InstantiateCustomer(Seat seat, CustomerSaveState customerSaveState) =>
        Template.Copy(customerPrefab, seat.Object).Setup(customerSaveState);

    /// <summary>
    /// Clears everything under the seat, which makes it free again.
    /// </summary>
    public void OnCustomerLeave(Customer.Customer customer) => customer.Seat.Object.DestroyAllChildren();

    protected override void OnEnable()
    {
        // Enabling the object again finds the existing seats and builds no second row.
        if (Row.Length == 0)
            Setup();
    }

    private void Setup()
    {
        for (var i = 0; i < seatCount; i++)
        {
            // Spreads the seats evenly from 0.2 to 0.8: four stand at 0.2, 0.4, 0.6 and 0.8. A
            // single seat goes to 0.5, which avoids dividing by zero.
            var place = RowStart + RowLength * (seatCount == 1 ? 0.5f : (float)i / (seatCount - 1));
            var seat = SceneObject.Create($"SeatView_{i}", Object);
            seat.Position = Vector2.Lerp(leftBoundary.Position, rightBoundary.Position, place);
            seat.Add(new Seat { Position01 = place });
        }
    }
}
