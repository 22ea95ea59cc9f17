namespace Kelmora.Design;

/// <summary>The money's coin, sliding along a bar towards the landlord and the rent he wants.</summary>
public static class RentBar
{
    private const float HalfLength = 222;

    /// <summary>Where the rent's text ends, short of the landlord's picture that holds its tag.</summary>
    private const float RentEnd = 478;

    private const float MoneyRow = 44;
    private const float MoneyTextWidth = 240;
    private const float TagPadding = 18;
    private const float ExtraWidth = 260;
    private const float Gap = 8;

    public static SceneObject Build()
    {
        var bar = Node(
            nameof(RentBar),
            Box("hud/trough", 2 * HalfLength + 24, 52),
            Box("hud/money-fill", 2 * HalfLength, 26).At(0, -0.5f).Expose(out Image fill),
            Box("hud/tag", 266, 50).At(367, 0).Holding(Box("pictograms/rent", 38, 38).At(-106, -2)),
            Picture("hud/landlord").At(542, 8).Swaying(3, 3.2f),
            // The label is centred on the bar's end, so a wide box carries its text out onto the tag.
            Text("", 24, 2 * (RentEnd - HalfLength)).Aligned(TextAlignment.End).Expose(out Label rent),
            Node(
                "Money",
                Box("hud/tag", 124, 40).At(0, MoneyRow)
                    .Holding(Text("", 26, MoneyTextWidth).At(0, -2).Expose(out Label money)).As(out var tag),
                // The money stops short of the rent, so what it holds beyond the rent is told on the left.
                Text("", 26, ExtraWidth, Theme.Lantern).Outlined().Aligned(TextAlignment.End).Expose(out Label extra),
                Picture("effects/coin").With(new CoinChime(), new Punch(() => money.Text, 0.4f)))
                .As(out var marker)
                .Following(_ => FitTag(tag, money, extra)),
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
        return bar.Holding(VideoButton(slider).At(960, 60).As(out slider.videoButton));
    }

    /// <summary>The money's tag grows with its figure, and the surplus keeps clear of it.</summary>
    private static void FitTag(SceneObject tag, Label money, Label extra)
    {
        var width = money.Layout.Size.X * Units.PixelsPerUnit + TagPadding;
        tag.Sized(width, 40);
        extra.Object.At(-(width / 2 + Gap + ExtraWidth / 2), MoneyRow);
    }

    private static SceneObject VideoButton(MoneyAndRentSliderHUD slider) =>
        Picture("hud/video").Named("Rent video").As(out var look)
            .With(new Button(), new TapFeedback(look, () => true, null))
            .Set<Button>(button => button.Clicked += slider.AddMoney);
}
