/*
 * Offers its shortcuts as public methods without arguments. Those for money, experience and dishes
 * act on the run in play and need its RunData, while the glossary is filled in the active save.
 * Deleting the save clears the data of the runs as well.
 */
using Kelmora.Runtime.Game.Control;
using Kelmora.Runtime.Game.Play;
using Kelmora.Runtime.Game.Play.Dishes;
using Kelmora.Runtime.Game.Progress;
using Kelmora.Runtime.Game.Run;
using Kelmora.Runtime.Game.Run.Augments;

namespace Kelmora.Runtime.Game.Cheats;

/// <summary>A developer's shortcuts through a run and the stored progress.</summary>
public sealed class CheatBoard : Component
{
    private const int MoneyGift = 100;
    private const int OnigiriCount = 20;
    private const float OnigiriInterval = 0.1f;

    public required SceneObject cheatBoardParent;

    private static SaveGameManager Profile => World.Require<GameStateMachine>().SaveGameManager;

    private static Restaurant Restaurant => World.Require<Restaurant>();

    private static RunData RunData => World.Require<RunData>();

    public void DeleteSaveGame()
    {
        Profile.DeleteSaveGame();
        new RunStateManager().ClearAllRunData();
    }

    public void AddMoney() => RunData.AddMoney(MoneyGift);

    /// <summary>
    /// Adds the whole hurdle, not just what is missing, so experience already gathered comes on
    /// top.
    /// </summary>
    public void ForceLevelUp() => RunData.Exp.IncreaseXp(RunData.Exp.GetHurdle());

    public void Spawn20_Onigiri() => StartRoutine(SpawnOnigiri());

    public void CompleteGlossary()
    {
        foreach (var augment in AugmentLoader.GetAllAugments())
            Profile.ActiveSave.AddAugmentToUsedUpgrades(augment);
        // One save after the loop stores all the augments together.
        Profile.SaveGame();
    }

    protected override void OnEnable() => cheatBoardParent.IsActive = false;

    private static IEnumerable<Wait> SpawnOnigiri()
    {
        var onigiri = Resources.Require<IDish>("Dishes/RiceOnigiri");
        for (var made = 0; made < OnigiriCount; made++)
        {
            // The wait falls only between dishes: the first comes at once, the twentieth after 19
            // waits of 0.1, about 1.9 seconds in.
            if (made > 0)
                yield return Wait.Seconds(OnigiriInterval);
            var serving = new FoodServing(onigiri, onigiri.GetIngredients());
            serving.CalculatePrice(RunData, Restaurant.CurrentSnapshot);
            Restaurant.ConstructDishForBelt(serving);
        }
    }
}
