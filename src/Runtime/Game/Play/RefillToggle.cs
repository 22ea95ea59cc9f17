/*
 * Flips the restaurant's refill mode on a tap and picks its sprite anew in each frame from the
 * restaurant's flag. It keeps no state of its own, so it also follows a CloseRefill from
 * elsewhere.
 */
namespace Kelmora.Runtime.Game.Play;

/// <summary>The switch that opens and closes refill mode.</summary>
public sealed class RefillToggle : Component, IRestaurantInteractable, ITapHandler
{
    public required Sprite on;
    public required Sprite off;

    public bool Interactable { get; set; } = true;

    public Restaurant Restaurant => GetInParents<Restaurant>();

    public void Toggle() => Restaurant.ToggleRefillUI();

    public void OnTap()
    {
        if (Interactable)
            Toggle();
    }

    protected override void OnFrame() => GetInChildren<SpriteRenderer>().Sprite = Restaurant.IsShowingRefill ? on : off;
}
