namespace Kelmora.Design;

/// <summary>The money's coin, sliding along a bar towards the landlord and the rent he wants.</summary>
public static class RentBar
{
    private const float HalfLength = 268;

    public static SceneObject Build()
    {
        var bar = Node(
            nameof(RentBar),
            Box("hud/trough", 2 * HalfLength + 24, 52),
            Box("hud/money-fill", 2 * HalfLength, 26).At(0, -0.5f).Expose(out Image fill),
            Box("hud/tag", 190, 50).At(374, 0).Holding(Box("pictograms/rent", 38, 38).At(-68, -2)),
            Picture("hud/landlord").At(496, 8).Swaying(3, 3.2f),
            // The label is centred on the bar's end, so a wide box carries its text out onto the tag.
            Text("", 21, 370).Aligned(TextAlignment.End).Expose(out Label rent),
            Node(
                "Money",
                Box("hud/tag", 124, 40).At(0, 44).Holding(Text("", 28, 110).At(0, -2).Expose(out Label money)),
                Text("", 26, 170, Theme.Lantern).Outlined().Aligned(TextAlignment.Start).At(154, 44)
                    .Expose(out Label extra),
                Picture("effects/coin").With(new CoinChime(), new Punch(() => money.Text, 0.4f))).As(out var marker),
            Node("Empty").At(-HalfLength, -1).As(out var empty),
            Node("Full").At(HalfLength, -1).As(out var full));
        var slider = bar.Add(new MoneyAndRentSliderHUD
        {
            sliderImage = fill,
            moneyObject = marker,
            moneyText = money,
            extraMoneyText = extra,
            rentLabel = rent,
            leftEdge = empty,
            rightEdge = full,
            maxRightFraction = 0.97f,
            green = Color.Hex(0x3F9B2F),
            red = Theme.Lacquer,
        });
        // The rent turns green as soon as the money covers it.
        bar.Add(new MoneyHUD { moneyText = rent, enoughMoneyColor = slider.green, notEnoughMoneyColor = Theme.Ink });
        return bar.Holding(VideoButton(slider).At(914, 60).As(out slider.videoButton));
    }

    private static SceneObject VideoButton(MoneyAndRentSliderHUD slider) =>
        Picture("hud/video").Named("Rent video").As(out var look)
            .With(new Button(), new TapFeedback(look, () => true, null))
            .Set<Button>(button => button.Clicked += slider.AddMoney);
}
