namespace Kelmora.Runtime.Game.Play.Customer;

/// <summary>The bar that shows how much longer a customer will wait.</summary>
public sealed class PatienceSlider : Component
{
    public required Image fillImage;
    public Color green = Color.Green;
    public Color red = Color.Red;

    public Customer Customer => GetInParents<Customer>();

    protected override void OnFrame()
    {
        fillImage.FillAmount = Maths.Clamp01(Customer.GetPatience());
        fillImage.Color = Color.Lerp(red, green, fillImage.FillAmount);
    }
}
