namespace Kelmora.Runtime.Game.Control.RestaurantStates;

/// <summary>Closing time: stops the clock and seats the landlord as soon as a seat is free.</summary>
public sealed class SpawnLandlordState : RestaurantState
{
    private const int LandlordSeat = 0;

    public override void Enter() => Day.Close();

    public override void OnUpdate()
    {
        base.OnUpdate();
        Restaurant.OnUpdate();
        if (!Restaurant.TrySpawnLandlord(LandlordSeat))
            return;
        if (!Day.IsRentPaid)
            Restaurant.PiggyBank.DropPiggyPermanently();
        StateMachine.ChangeState<LandlordWaitingState>();
    }
}
