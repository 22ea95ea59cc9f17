/*
 * Opens the recipe pages on a tap or a primary click; both lead to OpenBook, which calls for an
 * ad, then shows the menu.
 */
namespace Kelmora.Runtime.Game.Play;

/// <summary>The book on the counter, which opens the recipe pages.</summary>
public sealed class RecipeBook : Component, IRestaurantInteractable, ITapHandler, IClickHandler
{
    public Action? OnBookOpened;

    public bool Interactable { get; set; } = true;

    public Restaurant Restaurant => World.Require<Restaurant>();

    public void OnTap()
    {
        if (Interactable)
            OpenBook();
    }

    public void OnClick(PointerButton button)
    {
        if (button == PointerButton.Primary)
            OpenBook();
    }

    public void OpenBook()
    {
        ADSS.Ins.ShowCustomAd();
        Restaurant.ShowMenu();
        // Raised last, so listeners run after refill mode is closed and the menu state requested.
        OnBookOpened?.Invoke();
    }
}
