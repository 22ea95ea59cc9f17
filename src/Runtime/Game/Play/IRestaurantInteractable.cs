namespace Kelmora.Runtime.Game.Play;

/// <summary>The switch with which game states allow or forbid taps on a part of the floor.</summary>
public interface IRestaurantInteractable
{
    bool Interactable { get; set; }
}
