using Kelmora.Runtime.Game.Play.HUD;

namespace Kelmora.Tests.Screens;

public sealed class RentBarTests
{
    [Fact]
    public void The_rent_turns_green_once_the_money_covers_it_and_back_when_it_is_spent()
    {
        using var game = TestGame.OnTheFloor();
        var (hud, slider) = (World.Require<MoneyHUD>(), World.Require<MoneyAndRentSliderHUD>());
        var rent = game.Run.GetRentNeeded();
        var before = game.Run.GetMoney();

        game.Step();
        Assert.True(before < rent);
        Assert.Equal(hud.notEnoughMoneyColor, hud.moneyText.Color);
        Assert.Same(slider.rentLabel, hud.moneyText);

        game.Run.AddMoney(rent - before);
        game.Step();
        Assert.Equal(hud.enoughMoneyColor, hud.moneyText.Color);

        game.Run.AddMoney(-1);
        game.Step();
        Assert.Equal(hud.notEnoughMoneyColor, hud.moneyText.Color);
    }
}
