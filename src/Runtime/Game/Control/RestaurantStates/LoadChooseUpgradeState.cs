namespace Kelmora.Runtime.Game.Control.RestaurantStates;

/// <summary>A level-up begins: the floor freezes, the fanfare plays and the augment screen is loaded.</summary>
public sealed class LoadChooseUpgradeState : RestaurantState
{
    private const float FanfareVolume = 0.6f;

    public SoundEffectSelection choseUpgradeSound = new();

    public override float TimeScale => 0;

    public override void Enter()
    {
        // At once, so that neither pause nor the book can be opened beneath the cards.
        Restaurant.DisableAllInteraction();
        StartRoutine(CheckStart());
    }

    private IEnumerable<Wait> CheckStart()
    {
        yield return Wait.NextFrame;
        LooseSoundEffect.CreateAndPlay(choseUpgradeSound.PickRandom(), volume: FanfareVolume, uiEffect: true);
        yield return Wait.NextFrame;
        if (!RunData.GetAllPossibleAugments().Any())
        {
            Restaurant.EnableAllInteraction();
            StateMachine.RevertToLastMajorState();
            yield break;
        }

        yield return Load(Scenes.UpgradeSelection);
        AudioManager.TransitionToNoSoundEffects();
        yield return Wait.NextFrame;
        StateMachine.ChangeState<ChooseUpgradeState>();
    }
}
