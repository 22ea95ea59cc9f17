using Kelmora.Runtime.Game.Control.RestaurantStates.Tutorial;

namespace Kelmora.Playtest;

/// <summary>Every tutorial bubble as a new player meets it: a bot pays late and spoils one dish.</summary>
internal static class TutorialShots
{
    private const int Bubbles = 18;
    private const int LongestFrames = 20 * 60 * TestGame.FramesPerSecond;

    /// <summary>The spoilt dish has to ride the belt for a while before it is explained.</summary>
    private const int LongestHoldFrames = 15 * TestGame.FramesPerSecond;

    /// <summary>The stock below which the bot orders a refill, one more than the lesson waits for.</summary>
    private const int BotsLowStock = 4;

    /// <summary>Paying only once the landlord has come shows how the register is used.</summary>
    private static readonly Skill Learner = Skill.Expert with { Name = "learner", PaysWithDayLeft = 0 };

    public static void Take(Photographer camera)
    {
        using var game = TestGame.OnTheFloor(camera.Options, tutorials: true);
        var bot = new Bot(game, Learner);
        var profile = game.Machine.SaveGameManager.ActiveSave;
        var shot = new HashSet<int>();
        int? spoiltAt = null;
        for (var frame = 0; frame < LongestFrames && shot.Count < Bubbles && !game.Restaurant.IsDestroyed; frame++)
        {
            if (World.Find<TutorialInterface>() is { } bubble && NumberOf(bubble) is { } number && shot.Add(number))
            {
                game.RunFor(0.6f);
                camera.Shoot(game, $"tutorial-{number:00}");
            }

            if (spoiltAt is null && profile.completedBasicTutorial && CanSpoil(game))
            {
                spoiltAt = frame;
                game.LayOutByTaps("Moss", "Moss");
                game.Tap(game.Restaurant.Mat);
            }

            // Left alone, the bot would tap the poop away before it could be explained.
            var holds = spoiltAt is { } at && frame - at < LongestHoldFrames && !game.IsIn<ExplainPoopState>()
                && !shot.Contains(12);

            // A learner rich enough pays in the frame the landlord sits down, and the register goes unexplained.
            holds |= !profile.completedLandlordTutorial && game.Restaurant.IsLandlordPresent()
                && !game.IsIn<ExplainLandlordState>();

            // The bot orders a refill a little before a box is low enough for the lesson, and then there is
            // nothing left to order in it: the learner keeps the shop shut and takes one more by hand.
            if (profile.completedBasicTutorial && !profile.completedRefillTutorial && game.IsIn<SpawnCustomersState>()
                && World.Find<TutorialInterface>() is null)
            {
                holds |= ShutsShop(game) || TakesOneMore(game);
            }
            if (!holds)
                bot.Act();
            game.Step();
        }

        foreach (var number in Enumerable.Range(1, Bubbles).Where(number => !shot.Contains(number)))
            Console.WriteLine($"  the run never showed bubble {number}");
    }

    /// <summary>Which of the tutorial's texts a bubble shows; the one with a list is known by its opening.</summary>
    private static int? NumberOf(TutorialInterface bubble)
    {
        foreach (var number in Enumerable.Range(1, Bubbles))
        {
            var text = LocalizationManager.Ins.GetLocalizedText($"Tutorial_{number}");
            var opening = text.Split('{')[0];
            if (bubble.text == text || (opening != text && bubble.text.StartsWith(opening, StringComparison.Ordinal)))
                return number;
        }
        return null;
    }

    private static bool CanSpoil(TestGame game) =>
        game.IsIn<SpawnCustomersState>()
        && World.Find<TutorialInterface>() is null
        && game.Restaurant.Mat.HasNoIngredients()
        && !game.Restaurant.Mat.IsRolled
        && game.Restaurant.Containers.First(box => box.GetFood().GetId() == "Moss").CurrentAmount >= 2;

    private static bool ShutsShop(TestGame game)
    {
        if (!game.Restaurant.IsShowingRefill)
            return false;
        game.Tap(game.Restaurant.RefillToggle);
        return true;
    }

    private static bool TakesOneMore(TestGame game)
    {
        var mat = game.Restaurant.Mat;
        var low = game.Restaurant.Containers
            .FirstOrDefault(box => box.canPurchaseIngredients && box.HasLessThan(BotsLowStock));
        if (!mat.HasNoIngredients() || mat.IsRolled || low is null)
            return false;
        game.Tap(low);
        return true;
    }

    private static void LayOutByTaps(this TestGame game, params string[] ingredients)
    {
        foreach (var ingredient in ingredients)
            game.Tap(game.Restaurant.Containers.First(box => box.GetFood().GetId() == ingredient));
    }
}
