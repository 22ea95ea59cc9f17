using System.Globalization;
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

    /// <summary>
    /// The purse holds what the player may spend as their own: all the money while it is short of the rent, and what
    /// lies beyond the rent once it covers it. The coin's figure stops at the rent, marked as the rent's share.
    /// </summary>
    [Theory]
    [InlineData(0, -29_100)]
    [InlineData(0, -1)]
    [InlineData(0, 0)]
    [InlineData(0, 1)]
    [InlineData(3, 96_917)]
    [InlineData(8, 9_000_000_000)]
    public void The_purse_shows_one_amount_of_the_players_own_in_a_tag_of_its_own(int rentsPaid, double beyond)
    {
        using var game = TestGame.OnTheFloor();
        game.Machine.baseValues.customerSpawnTickRate = new Vector2(1e9f);
        for (var paid = 0; paid < rentsPaid; paid++)
            game.Run.PayRent(0);
        var rent = game.Run.GetRentNeeded();
        game.Run.AddMoney((float)(rent + beyond) - game.Run.GetMoney());
        game.Step(2);
        var slider = World.Require<MoneyAndRentSliderHUD>();
        var money = game.Run.GetMoney();

        // The figures keep their meaning: the coin's stops at the rent, the rent is the rent.
        Assert.Equal(Sum(MathF.Min(money, rent)), slider.moneyText.Text);
        Assert.Equal(Sum(rent), slider.rentLabel.Text);

        var purse = Assert.Single(Below(slider.Object), thing => thing.Name == "Purse" && thing.IsActiveInScene);
        var tag = purse.Parent!;
        var held = tag.Children.Select(child => child.Find<Label>()).OfType<Label>().Single();
        Assert.Equal(beyond > 0 ? "+" + Sum(money - rent) : Sum(money), held.Text);

        // Read as a tally of the bar, not as a sum floating up: boxed, as large as the coin's, unoutlined.
        var box = Rect.Centred(tag.Size).Transformed(tag.LocalToWorld);
        Assert.True(box.Contains(held.TextBounds.Min) && box.Contains(held.TextBounds.Max), held.Text);
        Assert.Equal(slider.moneyText.FontSize, held.FontSize);
        Assert.Equal(0, held.OutlineWidth);
        Assert.Equal(beyond > 0, slider.moneyText.Object.Parent!.Children.Any(icon =>
            icon.Name == "Rent share" && icon.IsActiveInScene));
    }

    private static IEnumerable<SceneObject> Below(SceneObject thing) =>
        thing.Children.SelectMany(child => Below(child).Prepend(child));

    private static string Sum(float amount) => string.Format(CultureInfo.CurrentCulture, "{0:n0}金", amount);
}
