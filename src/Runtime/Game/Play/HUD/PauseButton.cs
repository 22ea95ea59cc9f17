/*
 * Turns a click into a change to PauseMenuState, asking for an ad first, and ignores clicks while
 * Interactable is false.
 */
namespace Kelmora.Runtime.Game.Play.HUD;

/// <summary>Opens the pause menu.</summary>
public sealed class PauseButton : Component, IClickHandler, IRestaurantInteractable
{
    public bool Interactable { get; set; } = true;

    public void OnClick(PointerButton button)
    {
        if (!Interactable)
            return;
        ADSS.Ins.ShowCustomAd();
        World.Require<GameStateMachine>().ChangeState<PauseMenuState>();
    }
}
