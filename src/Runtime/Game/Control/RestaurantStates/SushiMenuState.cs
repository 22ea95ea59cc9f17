/*
 * Loads the recipe book's scene over the frozen floor and, on leaving, unloads it and restores
 * input and sound.
 */
namespace Kelmora.Runtime.Game.Control.RestaurantStates;

/// <summary>The open recipe book, with the floor standing still beneath it.</summary>
public sealed class SushiMenuState : RestaurantState
{
    public override float TimeScale => 0;

    public override bool IsOverlay => true;

    public override void Enter() => StartRoutine(LoadMenu());

    public override void Exit()
    {
        // Comes first: if the book is closed while still loading, LoadMenu must not go on to mute
        // the effects restored below.
        StopRoutines();
        StateMachine.Restaurant?.EnableAllInteraction();
        AudioManager.TransitionToNormalInstantly();
        Unload(Scenes.RecipeBook);
        ADSS.Ins.ShowCustomAd();
    }

    private IEnumerable<Wait> LoadMenu()
    {
        Restaurant.DisableAllInteraction();
        yield return Load(Scenes.RecipeBook);
        AudioManager.TransitionToNoSoundEffects();
    }
}
