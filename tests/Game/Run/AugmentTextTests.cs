/*
 * Checks the texts an augment shows for its effects: the value of the copies already owned, struck
 * through, followed by the value with one copy more. Each test creates a RunBench first, whose
 * constructor steps the game once to bring up the text tables, and then builds augments with the
 * bench's static helpers. Those put the effect components and the string variables on one scene
 * object, and the variable is read back from there and asked for its text.
 */
using static Kelmora.Tests.Run.RunBench;

namespace Kelmora.Tests.Run;

public sealed class AugmentTextTests
{
    /// <summary>
    /// Each row gives the kind, the change per copy, the copies owned and the text. "Tip" with 0.05
    /// and two owned strikes out 2 × 5 = 10% and shows 3 × 5 = 15%. The sushi mat turns -0.25 into
    /// a positive 25%, while patience keeps the sign behind its fixed plus and strikes out no
    /// negative old value. Fractions are cut after multiplying by the copies, so a multiplier of
    /// 1.5 reads +1x for one copy but +3x for two.
    /// </summary>
    public static TheoryData<string, float, int, string> Changes => new()
    {
        { "Patience", 0.1f, 0, "+10%" },
        { "Patience", 0.1f, 1, "<s>(+10%) </s>+20%" },
        { "Patience", -0.1f, 2, "+-30%" },
        { "Tip", 0.05f, 2, "<s>(+10%) </s>+15%" },
        { "SushiMatRollSpeed", -0.25f, 0, "25%" },
        { "SushiMatRollSpeed", -0.25f, 2, "<s>(50%) </s>75%" },
        { "FrogMixerSpeed", 0.2f, 1, "<s>(20%) </s>40%" },
        { "Multiplier", 1.5f, 0, "<color=#DE5353>+1x</color>" },
        { "Multiplier", 1.5f, 1, "<s>(+1x) </s><color=#DE5353>+3x</color>" },
        { "Price", 5, 1, "<s>(5金) </s><color=#826BE0>10金</color>" },
        { "Price", 5, 0, "<color=#826BE0>5金</color>" },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_variable_shows_the_value_of_the_copies_owned_struck_through_and_then_that_of_one_more(
        string kind, float value, int owned, string text)
    {
        using var bench = new RunBench();
        // The last arm, and the one for "Price" and "Multiplier", parse the kind as an enum
        // member, so a new row must use an exact member name or Enum.Parse throws.
        var augment = kind switch
        {
            "Patience" or "Tip" => Augment(kind,
                customer: new CustomerUpgradeDelta
                {
                    customerPatienceRatioDelta = value,
                    customerTipRatioDelta = value,
                },
                beside: kind == "Patience" ? new PatienceStringVariable() : new TipStringVariable()),
            "Price" or "Multiplier" => Augment(kind, beside:
            [
                Serving(price: value, multiplier: value),
                new ServingUpgradeStringVariable { priceOrMultiplier = Enum.Parse<PriceOrMultiplier>(kind) },
            ]),
            _ => Augment(kind,
                restaurant: new RestaurantUpgrade
                {
                    sushiMatRollSpeedDeltaRatio = value,
                    frogMixerSpeedRatioDelta = value,
                },
                beside: new RestaurantStringVariable { upgradeType = Enum.Parse<RestaurantUpgradeTypes>(kind) }),
        };

        Assert.Equal(text, augment.Object.Get<StringVariable>().GetVariableText(owned));
    }

    [Fact]
    public void A_switched_off_effect_shows_nothing_whatever_its_component_holds()
    {
        using var bench = new RunBench();
        var augment = Augment("Off",
            restaurant: new RestaurantUpgrade { conveyorSpeedDeltaRatio = 0.5f },
            customer: new CustomerUpgradeDelta { customerTipRatioDelta = 0.5f },
            beside: [new RestaurantStringVariable(), new TipStringVariable()]);
        // Augment() sets both flags whenever it is given a component, so they are cleared
        // afterwards. The components stay on the object with their 0.5, which shows that the flags
        // decide and not the components.
        augment.hasRestaurantUpgrade = augment.hasCustomerUpgrade = false;

        // The texts come in the order in which the variables were put beside the augment. One copy
        // is owned, yet nothing is struck out, because the old value is zero.
        Assert.Equal(
            ["0%", "+0%"],
            augment.Object.All<StringVariable>().Select(variable => variable.GetVariableText(1)));
        Assert.Equal(default, augment.GetRestaurantUpgrade());
        Assert.Equal(default, augment.GetCustomerDelta());
    }

    /// <summary>
    /// Augment() sets neither title2 nor description2, so the keys come from the object's name, and
    /// a "(Clone)" suffix is dropped from it. The copy borrows the loaded asset's customer delta,
    /// so both must give the same texts.
    /// </summary>
    [Theory]
    [InlineData("TipJar")]
    [InlineData("TipJar(Clone)")]
    public void Texts_default_to_keys_made_from_the_name_and_the_title_always_speaks_of_the_first_copy(string name)
    {
        using var bench = new RunBench();
        var augment = Resources.Require<Augment>("Augments/TipJar");
        var copy = Augment(name, customer: augment.GetCustomerDelta(), beside: [new TipStringVariable()]);

        var (title, description) = (copy.GetTitle(), copy.GetDescription(1));

        Assert.Equal(("TipJar_Title", "TipJar_Description"), (copy.title2, copy.description2));
        Assert.Equal((augment.GetTitle(), augment.GetDescription(1)), (title, description));
        Assert.Contains("<s>(+10%) </s>+20%", description);
    }

    [Fact]
    public void Each_group_has_its_own_card_and_there_is_none_beyond_them()
    {
        using var bench = new RunBench();

        Assert.Equal(
            Enum.GetValues<AugmentGroup>().Select(group => $"cards/{group}"),
            Enum.GetValues<AugmentGroup>().Select(group => IAugment.GetAugmentBackgroundSpriteByGroup(group).Name));
        IAugment rare = Augment("Rare", group: AugmentGroup.Rare);
        Assert.Equal("cards/Rare", rare.GetAugmentBackgroundSprite().Name);
        // 7 is no member of the enum, and such a value throws instead of falling back to some
        // card.
        Assert.Throws<ArgumentOutOfRangeException>(() => IAugment.GetAugmentBackgroundSpriteByGroup((AugmentGroup)7));
    }

    /// <summary>
    /// Cutting differs from rounding in the last row: 12.7 becomes 12, not 13. An old value of zero
    /// or below leaves only the new one.
    /// </summary>
    [Theory]
    [InlineData(10, 20, "+", "%", "<s>(+10%) </s>+20%")]
    [InlineData(0, 10, "+", "%", "+10%")]
    [InlineData(-5, 3, "+", "%", "+3%")]
    [InlineData(9.99, 12.7, "", "x", "<s>(9x) </s>12x")]
    public void A_change_strikes_out_an_old_value_above_zero_and_cuts_fractions(
        double before, double after, string prefix, string suffix, string text)
    {
        Assert.Equal(text, StringVariable.FormatAsChange(before, after, null, prefix, suffix));
    }
}
