namespace Kelmora.Runtime.Game.Play.Producer;

/// <summary>A state of the rice cooker.</summary>
public abstract class RiceCookerState : State
{
    private const float InflationShare = 0.2f;

    protected RiceCooker RiceCooker => Get<RiceCooker>();

    public override void Exit() { }

    public abstract void OnClick();

    public virtual bool IsOn() => false;

    /// <summary>Cooks even for a player who cannot pay, who would otherwise never earn anything again.</summary>
    protected void StartCooker()
    {
        var cost = RunData.ActiveData.InflatePrice(RiceCooker.riceCookerStats.productionCost, InflationShare);
        RunData.ActiveData.PayMoney(cost);
        DeltaHUD.ShowMoneyChange(-cost, Object.Position);
        stateMachine.ChangeState<ProducerProduceState>();
    }
}
