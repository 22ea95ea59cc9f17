namespace Kelmora.Runtime.Game.Play.SushiMat;

/// <summary>Shows the price and the multiplier that a roll would earn right now.</summary>
public sealed class ActiveDisplay : Component
{
    public required FireLabel priceLabel;
    public required FireLabel multLabel;
    public List<FireAndThreshold> fires = [];

    private readonly NumberText _priceText = new("{0:n0}");
    private readonly NumberText _multiplierText = new("{0:n0}");

    protected override void OnFrame()
    {
        var restaurant = GetInParents<Restaurant>();
        var (price, multiplier) = (0f, 0f);
        // An empty mat rolls nothing, so it earns nothing, whatever the augments add to every dish.
        if (!restaurant.Mat.HasNoIngredients())
        {
            var serving = restaurant.Mat.DryConstruct();
            price = RunData.ActiveData.GetServingPriceComponent(serving, restaurant.CurrentSnapshot);
            multiplier = RunData.ActiveData.GetServingMultiplierComponent(serving, restaurant.CurrentSnapshot);
        }
        priceLabel.SetText(_priceText.Of(price));
        multLabel.SetText(_multiplierText.Of(multiplier));
        foreach (var fire in fires)
            fire.SetEffect(price * multiplier);
    }
}
