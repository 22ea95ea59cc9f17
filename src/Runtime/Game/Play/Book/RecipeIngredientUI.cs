namespace Kelmora.Runtime.Game.Play.Book;

/// <summary>One ingredient's picture on a recipe.</summary>
public sealed class RecipeIngredientUI : Component
{
    public required Image ingredientImage;
}
