namespace Kelmora.Runtime.Game.Control.RestaurantStates;

/// <summary>Waits while the player picks an augment; the screen itself moves the game on.</summary>
public sealed class ChooseUpgradeState : RestaurantState
{
    public override float TimeScale => 0;

    public AugmentUIParent? Parent => World.Find<AugmentUIParent>();

    public override void Enter() => Parent?.Show();

    public override void Exit() => Parent?.Hide();
}
