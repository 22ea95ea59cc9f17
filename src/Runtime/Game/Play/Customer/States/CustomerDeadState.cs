namespace Kelmora.Runtime.Game.Play.Customer.States;

/// <summary>The end of the landlord, and with it of the run.</summary>
public sealed class CustomerDeadState : CustomerState
{
    public override void Enter() => HurtAnimation();

    public override bool IsDead() => true;
}
