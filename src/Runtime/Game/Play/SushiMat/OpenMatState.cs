/*
 * Shows the flat mat on entering, passes offered ingredients to it, and starts a roll when tapped.
 */
namespace Kelmora.Runtime.Game.Play.SushiMat;

/// <summary>The mat lies flat and takes ingredients.</summary>
public sealed class OpenMatState : SushiMatState
{
    public override void Enter()
    {
        Mat.ShowIngredients();
        Mat.ShowOpen();
    }

    public override void Exit() { }

    public override bool OnAddIngredient(IIngredient food) => Mat.AddIngredient(food);

    public override void OnRoll()
    {
        // Without this, an empty mat would roll too, and yield poop if no recipe matched.
        if (Mat.HasNoIngredients())
            return;
        Mat.PlayRollSound();
        stateMachine.ChangeState<RolledMatState>();
    }
}
