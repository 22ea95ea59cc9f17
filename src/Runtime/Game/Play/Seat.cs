namespace Kelmora.Runtime.Game.Play;

/// <summary>One place at the serving belt.</summary>
public sealed class Seat : Component
{
    /// <summary>Where the seat is along the serving belt, on the same scale as a dish's position.</summary>
    public float Position01 { get; set; }

    public Customer.Customer? Customer => FindInChildren<Customer.Customer>();
    public Seats Seats => GetInParents<Seats>();

    /// <summary>Also true while only the dirty plates of a guest are left.</summary>
    public bool IsOccupied => Customer is not null;

    public int GetIndex() => Seats.FindIndexOfSeat(this);
}
