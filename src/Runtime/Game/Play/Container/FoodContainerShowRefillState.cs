/*
 * Turns a tap into a purchase while refill mode is on. Price and affordability are worked out anew
 * on each update and tap, and paying leads to FoodContainerRefillState, while OnHideRefill returns
 * to serving.
 */
namespace Kelmora.Runtime.Game.Play.Container;

/// <summary>Offers a refill on a price tag.</summary>
public sealed class FoodContainerShowRefillState : FoodContainerState
{
    private const float InflationShare = 0.2f;

    private static readonly Color TooDear = new(0.25f, 0.25f, 0.25f, 0.5f);

    private readonly NumberText _priceText = new("-{0}金");

    public override void Enter()
    {
        Container.refillLabel.Color = Color.Black;
        Container.refillLabel.Object.IsActive = true;
        ShowPrice();
    }

    public override void OnUpdate()
    {
        // Paying a rent while the tag is up raises the price.
        ShowPrice();
        if (!CanAfford())
            Container.refillLabel.Color = TooDear;
    }

    public override void OnClick()
    {
        // Without enough money the tap is dropped and the tag stays up.
        if (!CanAfford())
            return;
        RunData.ActiveData.PayMoney(GetPrice());
        // Must precede the state change, since the refill state's Enter draws the circle from this
        // timer.
        Container.RefillTimer = 0;
        stateMachine.ChangeState<FoodContainerRefillState>();
    }

    public override void OnHideRefill() => stateMachine.ChangeState<FoodContainerServeState>();

    /// <summary>
    /// 10 units at a cost of 3 give a base of 30, which the run then inflates with the share above.
    /// </summary>
    public int GetPrice() =>
        RunData.ActiveData.InflatePrice(Container.fillAmount * Container.GetFood().GetCost(), InflationShare);

    /// <summary>
    /// Having exactly the price is enough.
    /// </summary>
    public bool CanAfford() => RunData.ActiveData.GetMoney() >= GetPrice();

    private void ShowPrice() => Container.refillLabelText.Text = _priceText.Of(GetPrice());
}
