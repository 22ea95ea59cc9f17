/*
 * Builds the glossary screen, whose grid is run by a GlossarUi that gets Card as its template.
 * Each card is an AugmentCard with an extra "Unknown" face, and its parts are handed to an
 * AugmentUiForGlossar. The back sign calls the GoBackToMainMenu that sits on the root.
 */
using Kelmora.Runtime.Game.UserInterface;
using static Kelmora.Design.Widgets;

namespace Kelmora.Design;

/// <summary>The glossary: every augment's card in a scrolling grid.</summary>
public static class GlossarScene
{
    public const float CardSize = 0.84f;

    public static SceneObject Build()
    {
        var back = new GoBackToMainMenu();
        var cards = Grid(columns: 5, spacing: 16, padding: 140)
            .With(new GlossarUi { singleAugmentPrefab = Template.Define<AugmentUiForGlossar>(Card) });
        return Node("Glossar",
            Shade(0.88f),
            ScrollList(1780, 1030, cards, barInset: 110).OnScreen(940, 565),
            Curtain(),
            Heading("Glossary_Heading").OnScreen(960, 100).PoppingIn(),
            BackSign(back.GoToMainMenu).OnScreen(208, 92))
            .Order(Layers.Screens).With(back);
    }

    private static SceneObject Card()
    {
        var card = new AugmentCard(CardSize);
        // Offsets are multiplied by CardSize so that they keep their place on the scaled card: -84
        // becomes about -71, and 130 about 109.
        var unknown = Node("Unknown",
            Picture("ui/unknown").Scaled(CardSize).At(0, -84 * CardSize),
            Caption("Glossary_Unknown", Theme.BodyText, 280, Theme.FadedInk).At(0, 130 * CardSize));
        // The tint is derived from whether the unknown face is active, so switching that face is
        // enough to change the background too.
        return card.Face.Holding(unknown)
            .Following(_ => card.Background.Color = unknown.IsActive ? Theme.Dusty : Color.White)
            .With(new AugmentUiForGlossar
            {
                titleLabel = card.Title,
                descriptionLabel = card.Description,
                augmentIconParent = card.Icon,
                backgroundImage = card.Background,
                unknownIcon = unknown,
            });
    }
}
