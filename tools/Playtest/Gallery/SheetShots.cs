/*
 * Lays out art and augment cards in grids and photographs each over the main menu of a single
 * game. Goblins and dishes are found by listing the content folder and cards by asking
 * AugmentLoader, so the sheets follow what the game holds. Each sheet is attached, stepped once,
 * photographed and destroyed before the next, so that none covers another.
 */
using Kelmora.Design;
using Kelmora.Runtime.Game.Run;
using Kelmora.Runtime.Game.Run.Augments;
using static Kelmora.Design.Kit;

namespace Kelmora.Playtest;

/// <summary>Whole families side by side: goblins, dishes, and augment cards at their smallest size.</summary>
internal static class SheetShots
{
    private const int CardsPerSheet = 10;
    private const float BubbleIcon = 56;

    private static readonly string[] Moods = ["idle", "eat", "angry", "death"];

    public static void Take(Photographer camera)
    {
        using var game = TestGame.AtTheMainMenu(camera.Options);
        // Cutting at the last hyphen turns "goblins/a-b-idle" into "goblins/a-b", and Distinct
        // leaves one entry for its several moods.
        var goblins = Pictures("goblins").Select(id => id[..id.LastIndexOf('-')]).Distinct().ToArray();
        // With as many columns as goblins and the moods in the outer loop, each row shows one mood
        // and each column one goblin.
        Shoot("goblins", Theme.CaveLight, goblins.Length,
            Moods.SelectMany(mood => goblins.Select(goblin => Box($"{goblin}-{mood}", 172, 250))));
        Shoot("dishes", Theme.Paper, columns: 6, Pictures("dishes").Select(dish =>
            Node(dish, Picture(dish).At(-40, 0), Box(dish, BubbleIcon, BubbleIcon).At(70, 0)).Sized(300, 300)));

        // With 23 augments this makes sheets of 10, 10 and 3, numbered from 1 in the picture
        // names.
        foreach (var (sheet, augments) in AugmentLoader.GetAllAugments().Chunk(CardsPerSheet).Index())
        {
            Shoot($"cards-first-{sheet + 1}", Theme.Cave, CardsPerSheet / 2,
                augments.Select(augment => Card(augment, 1)));
            Shoot($"cards-maximum-{sheet + 1}", Theme.Cave, CardsPerSheet / 2,
                augments.Select(augment => Card(augment, augment.GetMaxAmountPossibleOfAugment())));
        }

        void Shoot(string name, Color ground, int columns, IEnumerable<SceneObject> items)
        {
            var sheet = Fill(ground).Order(Layers.Dialogs).Holding(Widgets.Grid(columns, spacing: 2).Holding(items));
            sheet.SetParent(game.World.Scenes.Active.Root);
            game.Step();
            camera.Shoot(game, $"sheet-{name}");
            sheet.DestroyNow();
        }
    }

    /// <summary>
    /// Files are listed in no promised order, so sorting keeps each picture's place the same
    /// between runs.
    /// </summary>
    private static IEnumerable<string> Pictures(string family) => Directory
        .EnumerateFiles(Path.Combine(World.Current.Platform.ContentFolder, "art", family))
        .Select(file => $"{family}/{Path.GetFileNameWithoutExtension(file)}")
        .Order();

    /// <summary>
    /// Copies count from 1, so the first is described with 0 copies before it and the third with 2.
    /// </summary>
    private static SceneObject Card(IAugment augment, int copy)
    {
        var card = new AugmentCard(GlossarScene.CardSize);
        card.Face.Add(new AugmentUI
        {
            titleLabel = card.Title,
            descriptionLabel = card.Description,
            augmentIconParent = card.Icon,
            backgroundImage = card.Background,
        }).Describe(augment, copiesBefore: copy - 1);
        return card.Face;
    }
}
