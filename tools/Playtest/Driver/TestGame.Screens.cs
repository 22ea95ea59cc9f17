using Kelmora.Runtime.Game.Control.RestaurantStates;
using Kelmora.Runtime.Game.Run;
using Kelmora.Runtime.Game.Run.Augments;

namespace Kelmora.Playtest;

// The ways into the screens that open over the floor.
public sealed partial class TestGame
{
    /// <summary>The cards on the level-up screen.</summary>
    public AugmentUI[] Offers => World.Require<AugmentUIParent>().AllInChildren<AugmentUI>();

    public IAugment Augment(string id) => AugmentLoader.GetAllAugments().Single(augment => augment.GetId() == id);

    /// <summary>Grants a level and waits until its cards have landed and take taps.</summary>
    public void LevelUp()
    {
        Run.Exp.IncreaseXp(Run.Exp.GetHurdle());
        RunUntilIn<ChooseUpgradeState>();
        AwaitTaps();
    }

    /// <summary>Waits until no screen that opened by itself keeps taps off any more.</summary>
    public void AwaitTaps() =>
        RunUntil(() => !World.FindAll<TapGuard>().Any(guard => guard.IsGuarding), 10 * FramesPerSecond);

    public void OpenBook()
    {
        Tap(Restaurant.RecipeBook);
        RunUntilIn<SushiMenuState>();
        RunFor(0.5f);
    }
}
