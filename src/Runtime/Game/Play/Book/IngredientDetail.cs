using static System.FormattableString;

namespace Kelmora.Runtime.Game.Play.Book;

/// <summary>One ingredient on the ingredient page, with what it adds to a dish's multiplier.</summary>
public sealed class IngredientDetail : Component
{
    public required Image icon;
    public required Label nameLabel;
    public required Label multiplierLabel;

    public void Setup(IIngredient ingredient)
    {
        icon.Sprite = ingredient.GetSushiMatPicture();
        nameLabel.Text = ingredient.GetName();
        multiplierLabel.Text = Invariant($"{ingredient.GetMultiplier()}x");
    }
}
