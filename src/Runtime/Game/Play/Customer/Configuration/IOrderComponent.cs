namespace Kelmora.Runtime.Game.Play.Customer.Configuration;

/// <summary>A way of choosing what to order.</summary>
public interface IOrderComponent
{
    IReadOnlyList<IDish> GetOrder(Restaurant restaurant);

    /// <summary>Whether a chat order may replace the first dish of such an order.</summary>
    bool CanBePatched();
}
