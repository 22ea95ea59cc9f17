using Kelmora.Runtime.Game.Run;
using static Kelmora.Design.Widgets;

namespace Kelmora.Design;

/// <summary>The choice of an augment at a level-up.</summary>
public static class UpgradeSelectionScene
{
    private const float Dimming = 0.86f;
    private const float CardSize = 1.12f;

    // A level-up comes in the middle of play, often under a finger that is still tapping the floor. The screen takes
    // taps once it has been up for a second; the cards may lie over the plates, since a pick can be changed, but the
    // confirm and the reroll hang in the wall above the counter, where the floor has nothing to tap.
    private const float TapGuardSeconds = 1;
    private const float SignsY = 218;
    private const float OffersY = 628;

    public static SceneObject Build()
    {
        var root = Node("UpgradeSelection",
            Shade(Dimming).Expose(out Image background),
            Node("Fanfare",
                Picture("menu/rays").Tinted(Color.White.Faded(0.5f)).OnScreen(960, 90).Spinning(seconds: 60),
                Heading("Upgrade_Heading", width: 760).OnScreen(960, 76).PoppingIn())
                .Following(it => it.Opacity = background.Color.A / Dimming),
            Row(56).Named("Offers").OnScreen(960, OffersY).As(out var offers),
            Sign("Confirm", "confirm", "Upgrade_Confirm", SignPaint.Green, 420, "ui/confirm")
                .OnScreen(960, SignsY).Expose(out Button confirm),
            Sign("Reroll", SignPaint.Wood, 360, "ui/reroll",
                Tag(Theme.Ink, 84).At(112, -8),
                Pictogram("reroll").At(-118, -8),
                SignLettering("Upgrade_Reroll", SignPaint.Wood, 140).Localized().At(-6, -8))
                .OnScreen(1464, SignsY).Expose(out Button reroll),
            Node("Below").OnScreen(960, 1300).As(out var below),
            Node("Above").OnScreen(960, -220).As(out var above),
            ArrivalGuard(TapGuardSeconds, "ui/card", overTheFloor: true));
        offers.With(new AugmentUIParent
        {
            augmentUiPrefab = Template.Define<AugmentUI>(Offer),
            confirmButton = confirm,
            rerollButton = reroll,
            background = background,
            lowerAnimationAnchor = below,
            upperAnimationAnchor = above,
        });
        return root.Order(Layers.Screens).With(new Canvas { Enabled = false });
    }

    private static SceneObject Offer()
    {
        var card = new AugmentCard(CardSize);
        card.Icon.Bobbing(0, 3, 2.2f, realTime: true);
        card.Face.Holding(
            Box("ui/highlight", 400 * CardSize + 38, 560 * CardSize + 38).Hidden().As(out var highlight),
            Picture("ui/upgrade").At(-160, -146).Bobbing(0, 5, 1, realTime: true).As(out var upgrade),
            // A mark on the card's corner, as on a chosen save slot, and no knob: the confirm is the sign above.
            Pictogram("confirm", 104).Tinted(Theme.Goblin).At(400 * CardSize / 2 - 34, 36 - 560 * CardSize / 2)
                .Hidden().PoppingIn().As(out var tick));
        return Pressable("Offer", new Button(), card.Face, "ui/card")
            .With(new AugmentUI
            {
                titleLabel = card.Title,
                descriptionLabel = card.Description,
                augmentIconParent = card.Icon,
                backgroundImage = card.Background,
                upgradeSymbol = upgrade,
            })
            .With(new AugmentButtonUIVisuals { toShow = [highlight] }, out var visuals)
            .Following(_ => tick.IsActive = visuals.IsCurrentlySelected);
    }
}
