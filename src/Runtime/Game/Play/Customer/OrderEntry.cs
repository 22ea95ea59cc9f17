namespace Kelmora.Runtime.Game.Play.Customer;

/// <summary>One dish that a customer waits for.</summary>
public sealed record OrderEntry(IDish Food, bool IsOrderedByTwitch);
