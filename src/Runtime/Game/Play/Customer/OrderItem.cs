namespace Kelmora.Runtime.Game.Play.Customer;

/// <summary>One icon in an order bubble.</summary>
public sealed class OrderItem : Component
{
    public required Image orderSprite;

    /// <summary>Shown behind a dish that was ordered in the chat.</summary>
    public required Image backgroundSprite;

    public void SetFood(IDish dish, bool showBackground)
    {
        backgroundSprite.Object.IsActive = showBackground;
        orderSprite.Sprite = dish.GetDishSprite();
    }
}
