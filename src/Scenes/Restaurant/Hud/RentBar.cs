using static Kelmora.Design.Widgets;

namespace Kelmora.Design;

/// <summary>
/// The money's coin, sliding along a bar towards the landlord and the rent he wants. The two figures must never be
/// taken for each other: the money rides under its coin beside the purse it is kept in, and the rent is the
/// landlord's bill, stamped 房租 with the house of the day clock's rents. Money beyond the rent is one amount of its
/// own, in the purse's tag, while the coin's figure stops at the rent.
/// </summary>
public static class RentBar
{
    private const float HalfLength = 200;

    /// <summary>Where the rent's text ends, short of the landlord's picture that holds its tag.</summary>
    private const float RentEnd = 478;

    /// <summary>The rent's tag, from the bar's end to under the landlord.</summary>
    private const float RentTagStart = HalfLength + 14;
    private const float RentTagEnd = 500;
    private const float StampWidth = 100;
    private const float StampInset = 6;

    private const float MoneyRow = 46;
    private const float MoneyHeight = 44;
    private const float MoneySize = 28;
    private const float MoneyTextWidth = 240;
    private const float TagPadding = 18;
    private const float PurseRoom = 38;
    private const float IconSize = 34;
    private const float ExtraWidth = 260;
    private const float Gap = 8;

    public static SceneObject Build()
    {
        var bar = Node(
            nameof(RentBar),
            Box("hud/trough", 2 * HalfLength + 24, 52),
            Box("hud/money-fill", 2 * HalfLength, 26).At(0, -0.5f).Expose(out Image fill),
            Box("hud/tag", RentTagEnd - RentTagStart, 50).At((RentTagStart + RentTagEnd) / 2, 0).Holding(
                Box("hud/rents", StampWidth, 38).At((StampWidth - (RentTagEnd - RentTagStart)) / 2 + StampInset, 0).Holding(
                    Caption("Floor_Rent", 22, 52, Theme.Paper).At(17, -1))),
            Picture("hud/landlord").At(542, 8).Swaying(3, 3.2f),
            // The label is centred on the bar's end, so a wide box carries its text out onto the tag.
            Text("", 24, 2 * (RentEnd - HalfLength)).Aligned(TextAlignment.End).Expose(out Label rent),
            Node(
                "Money",
                Box("hud/tag", 124, MoneyHeight).At(0, MoneyRow).Holding(
                    Box("pictograms/purse", IconSize, IconSize).Named("Purse").As(out var purse),
                    Box("pictograms/rent", IconSize, IconSize).Named("Rent share").Hidden().As(out var share),
                    Text("", MoneySize, MoneyTextWidth).Expose(out Label money)).As(out var tag),
                // What the money holds beyond the rent is the purse's own: the coin's figure stops at the rent.
                Box("hud/tag", 124, MoneyHeight).Named("Kept").Hidden().Holding(
                    Box("pictograms/purse", IconSize, IconSize).Named("Purse").As(out var keptPurse),
                    Text("", MoneySize, ExtraWidth).Expose(out Label extra)).As(out var kept),
                Picture("effects/coin").With(new CoinChime(), new Punch(() => money.Text, 0.4f)))
                .As(out var marker)
                .Following(_ => FitTags(tag, purse, share, money, kept, keptPurse, extra)),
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

    /// <summary>
    /// The money's tag grows with its figure, after the purse. Once the money passes the rent, the coin's figure is
    /// the rent's share, marked with the rent's house, and the purse moves to a tag of its own on the left, holding
    /// what is kept beyond the rent.
    /// </summary>
    private static void FitTags(
        SceneObject tag, SceneObject purse, SceneObject share, Label money, SceneObject kept, SceneObject keptPurse,
        Label extra)
    {
        var beyond = extra.Text != "";
        purse.IsActive = !beyond;
        share.IsActive = beyond;
        kept.IsActive = beyond;
        var width = Fit(tag, money, purse, share);
        if (beyond)
            kept.At(-(width / 2 + Gap + Fit(kept, extra, keptPurse) / 2), MoneyRow);
    }

    /// <summary>Sizes a tag to its icon and figure, and gives back its width.</summary>
    private static float Fit(SceneObject tag, Label figure, params ReadOnlySpan<SceneObject> icons)
    {
        var text = figure.Layout.Size.X * Units.PixelsPerUnit;
        var width = PurseRoom + text + TagPadding;
        tag.Sized(width, MoneyHeight);
        foreach (var icon in icons)
            icon.At((PurseRoom - width) / 2 + TagPadding / 2, -1);
        figure.Object.At(width / 2 - TagPadding / 2 - text / 2, -2);
        return width;
    }

    private static SceneObject VideoButton(MoneyAndRentSliderHUD slider) =>
        Picture("hud/video").Named("Rent video").As(out var look)
            .With(new Button(), new TapFeedback(look, () => true, null))
            .Set<Button>(button => button.Clicked += slider.AddMoney);
}
