namespace Kelmora.Runtime.Game.Control.RestaurantStates;

/// <summary>One long last day at full intensity, to earn the final rent.</summary>
public sealed class BossBattleState : RestaurantState
{
    public override bool IsMajorState => true;

    public override void OnUpdate()
    {
        base.OnUpdate();
        Restaurant.OnUpdate();
        RunData.IncrementDayTime(Clock.Delta);
        if (!ChangeIf<EndBossBattle>(RunData.IsDayOver()) && !CheckForLevelUp())
            MaybeSpawnCustomer();
    }
}
