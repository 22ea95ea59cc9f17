namespace Kelmora.Runtime.Game.Run;

/// <summary>What a customer is seated from, whether new or restored.</summary>
public sealed class CustomerSaveState
{
    /// <summary>Holds the name of the customer's type, perhaps with the suffix of a copy.</summary>
    public string customerName = "";
    public int seat;
    public float patience;
    public OrderedDishSave[] order = [];
    public string? twitchUser;
}
