/*
 * Returns the configured dishes as they stand, whatever the restaurant's state, and refuses chat
 * orders.
 */
namespace Kelmora.Runtime.Game.Play.Customer.Configuration;

/// <summary>Always orders the same.</summary>
public sealed class SpecificOrderComponent : Component, IOrderComponent
{
    public required RecipeDish[] dishes;

    public IReadOnlyList<IDish> GetOrder(Restaurant restaurant) => dishes;

    public bool CanBePatched() => false;
}
