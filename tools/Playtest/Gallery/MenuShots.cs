using Kelmora.Runtime.Game.Control;
using Kelmora.Runtime.Game.Control.RestaurantStates;
using Kelmora.Runtime.Game.Progress;
using Kelmora.Runtime.Game.Run;

namespace Kelmora.Playtest;

/// <summary>Every screen other than the floor.</summary>
internal static class MenuShots
{
    private static readonly string[] Build =
    [
        "RecipeRiceOnigiri", "RecipeTreasureBoat", "RecipeSlimeDumplings", "RecipeDragonRoll", "QuickMat", "BigPot",
        "TipJar", "TipJar", "Rainbow", "EelGlaze", "CrispMoss", "PolishedRice", "FullBelt", "GoldenPoop",
    ];

    public static void Take(Photographer camera)
    {
        using var game = TestGame.Launch(camera.Options);
        Shoot("start", seconds: 5);
        game.PassStartScreen();
        Shoot("main-menu");
        game.Tap("Settings");
        Shoot("settings");
        game.Tap("Back");

        game.Machine.SaveGameManager.ActiveSave.SetAllTutorialsTo(true);
        game.StartSlot(0);
        foreach (var id in Build)
        {
            game.Run.AddAugment(game.Augment(id));
            game.Machine.SaveGameManager.ActiveSave.AddAugmentToUsedUpgrades(game.Augment(id));
        }
        game.RunFor(8);
        game.Run.Exp.IncreaseXp(game.Run.Exp.GetHurdle());
        game.RunUntilIn<ChooseUpgradeState>();
        Shoot("level-up-arriving", seconds: 0.1f);
        game.AwaitTaps();
        game.Tap(game.Offers[1]);
        Shoot("level-up");
        game.Tap("Confirm");
        game.RunUntil(() => World.Find<AugmentUIParent>() is null);

        game.OpenBook();
        Shoot("book-recipes");
        game.Tap("Ingredients");
        Shoot("book-ingredients");
        game.Tap("Augments");
        Shoot("book-augments");
        game.Tap("Augment");
        Shoot("book-detail");
        game.Tap("Put down");
        game.Tap("Close");

        game.PressBack();
        Shoot("pause");
        game.Tap("Quit");
        game.Tap("Glossary");
        Shoot("glossary");
        game.Tap("Back");
        // A run that cannot be read, which its slot shows until it is deleted.
        game.Store.Set(DefaultFileSaver.KeyOf(RunStateManager.GetRunStateFileName(2)), "{\"dayTime\":3");
        game.ExpectsErrors = true;
        game.Tap("Play");
        Shoot("save-slots-arriving", seconds: 0.1f);
        game.Tap("Slot 0");
        Shoot("save-slots");
        game.Tap("Back");
        game.Log.Take(LogLevel.Error);
        game.ExpectsErrors = false;

        // A lost run: an expert's first day, so that the result has something to sum up, and then nobody at work
        // until the money runs short of a rent and the landlord of his patience. The won one ends the floor's pictures.
        new RunStateManager().ClearAllRunData();
        game.StartSlot(0);
        var expert = new Bot(game, Skill.Expert);
        while (game.Run.GetCountOfRentsPaid() == 0)
        {
            expert.Act();
            game.Step(seconds: 1f / 20);
        }
        if (new Bot(game, Skill.Idle).FinishRun(frameSeconds: 1f / 20))
            throw new PlayFailure("A run that nobody played was won.");
        Shoot("game-over-arriving", seconds: 0.1f);
        Shoot("game-over", seconds: 4);

        void Shoot(string name, float seconds = 1)
        {
            game.RunFor(seconds);
            camera.Shoot(game, $"menu-{name}");
        }
    }
}
