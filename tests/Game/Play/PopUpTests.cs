/*
 * Checks that a pop-up's height follows the PopUpKind in its config, not its order, colour or
 * wording. Tip, money and experience are sent in that order from the mat's position, each with the
 * amount 12, and their text bounds are compared after one step. Tip and money share a colour, and
 * in the first row the money's prefix is "tip ", so misleading wording must not move it.
 */
using Kelmora.Runtime.Game.Play.HUD;

namespace Kelmora.Tests.Play;

public sealed class PopUpTests
{
    private static readonly Color Blue = Color.Hex(0x78C8FF);
    private static readonly Color Green = Color.Hex(0x7CF05A);

    /// <summary>
    /// Three pop-ups sent up from one spot take the lines of their kinds, experience above money above tip, however
    /// they are coloured and worded.
    /// </summary>
    [Theory]
    [InlineData("XP", "", "金", "tip ", "金", "")]
    [InlineData("XP", "提示: ", "金", "", "金", "提示: ")]
    public void Each_kind_of_pop_up_keeps_its_own_line(
        string experiencePostFix, string experiencePreFix, string moneyPostFix, string moneyPreFix,
        string tipPostFix, string tipPreFix)
    {
        using var game = TestGame.OnTheFloor();
        var spot = game.Restaurant.Mat.Object.Position;
        (PopUpKind Kind, PopUpConfig Config)[] sent =
        [
            (PopUpKind.Tip, new(Blue, Blue, tipPostFix, tipPreFix, PopUpKind.Tip)),
            (PopUpKind.Money, new(Blue, Blue, moneyPostFix, moneyPreFix, PopUpKind.Money)),
            (PopUpKind.Experience, new(Green, Green, experiencePostFix, experiencePreFix, PopUpKind.Experience)),
        ];
        // ToArray sends the three once; a lazy query would send new ones whenever Height looked
        // through it.
        var popUps = sent.Select(popUp =>
        {
            var delta = DeltaHUD.GetNewInstance();
            delta.AnimateDelta(12, spot, popUp.Config);
            return (popUp.Kind, delta.text);
        }).ToArray();
        game.Step();

        float Height(PopUpKind kind) => popUps.Single(popUp => popUp.Kind == kind).text.TextBounds.Centre.Y;
        Assert.True(Height(PopUpKind.Experience) > Height(PopUpKind.Money), "the experience is not above the money");
        Assert.True(Height(PopUpKind.Money) > Height(PopUpKind.Tip), "the money is not above the tip");
    }
}
