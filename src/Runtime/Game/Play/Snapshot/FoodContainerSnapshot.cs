namespace Kelmora.Runtime.Game.Play.Snapshot;

/// <summary>What one food container holds.</summary>
public readonly record struct FoodContainerSnapshot(IIngredient? Ingredient, int Amount);
