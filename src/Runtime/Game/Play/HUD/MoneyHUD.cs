namespace Kelmora.Runtime.Game.Play.HUD;

/// <summary>Colours a label by whether the money covers the rent.</summary>
public sealed class MoneyHUD : Component
{
    public required Label moneyText;
    public Color enoughMoneyColor = Color.Green;
    public Color notEnoughMoneyColor = Color.Red;

    protected override void OnFrame()
    {
        var run = RunData.ActiveData;
        moneyText.Color = run.GetMoney() >= run.GetRentNeeded() ? enoughMoneyColor : notEnoughMoneyColor;
    }
}
