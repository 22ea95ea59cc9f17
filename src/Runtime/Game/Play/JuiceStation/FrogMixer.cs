/*
 * Gives the FrogMixerState classes the sprites, sounds, progress ring and juice shelf they act on,
 * and leaves the course of blending to them. OnEnable starts the machine in
 * WaitForJuiceUnlockedState, OnFrame passes each frame to the current state, and OnTap passes taps
 * to its OnClick. A started blending sound loops until StopBlendingSound, which OnDisable calls as
 * well.
 */
namespace Kelmora.Runtime.Game.Play.JuiceStation;

/// <summary>The frog that blends juice out of nothing. It runs by itself, not on the restaurant's tick.</summary>
public sealed class FrogMixer : Component, IRestaurantInteractable, ITapHandler
{
    private const float RockDegrees = 3;
    private const float RockSpeed = 10;
    private const float BlenderPitch = 1.5f;
    private const float BlenderVolume = 0.5f;

    public required Sprite idleSprite;
    public required Sprite mixingSprite;
    public required Sprite emptySprite;
    public required ProgressCircle progressCircle;
    public required WobbleData wobbleData;
    public required Juices juiceStation;
    public required AudioClip blenderSound;
    public required AudioClip successSound;
    public required SceneObject eyeLids;
    public required SceneObject drinkShadows;

    private readonly Wobbler _wobbler = new();
    private LooseSoundEffect.LooseSoundManager? _blendingSound;

    /// <summary>
    /// Starts false, so taps do nothing until other code allows them.
    /// </summary>
    public bool Interactable { get; set; }

    public SpriteRenderer MixerSprite => GetInChildren<SpriteRenderer>();
    /// <summary>
    /// Added on first use, so OnEnable can change state without any earlier setup.
    /// </summary>
    public StateMachine StateMachine => Object.GetOrAddComponent<StateMachine>();
    public Restaurant Restaurant => World.Require<Restaurant>();
    public bool AutoStart => RunData.ActiveData.AutoStartJuice();

    public void OnTap()
    {
        if (Interactable)
            StateMachine.GetState<FrogMixerState>()?.OnClick();
    }

    public void SwitchToIdleSprite()
    {
        MixerSprite.Sprite = idleSprite;
        ShowEyelids();
    }

    public void SwitchToMixingSprite()
    {
        MixerSprite.Sprite = mixingSprite;
        HideEyelids();
    }

    public void SwitchToEmptySprite()
    {
        MixerSprite.Sprite = emptySprite;
        HideEyelids();
    }

    public void ShowEyelids() => eyeLids.IsActive = true;

    public void HideEyelids() => eyeLids.IsActive = false;

    public void ShowProgress() => progressCircle.Object.IsActive = true;

    public void HideProgress() => progressCircle.Object.IsActive = false;

    public void SetProgress(float progress) => progressCircle.SetProgress(progress);

    public void ShowShadows() => drinkShadows.IsActive = true;

    public void HideShadows() => drinkShadows.IsActive = false;

    /// <summary>
    /// Sets the rotation outright instead of adding to it, so the tilt cannot build up over frames.
    /// The last tilt stays on the sprite until ResetVisuals clears it.
    /// </summary>
    public void Wobble(float seconds)
    {
        _wobbler.AnimateWobble(MixerSprite.Object, wobbleData);
        MixerSprite.Object.LocalRotation = AnimationMath.Oscillate(-RockDegrees, RockDegrees, seconds, RockSpeed);
    }

    /// <summary>
    /// Goes back to scale one and no rotation, not to remembered values, so a sprite object laid
    /// out at another scale would lose it here.
    /// </summary>
    public void ResetVisuals()
    {
        MixerSprite.Object.LocalScale = Vector2.One;
        MixerSprite.Object.LocalRotation = 0;
    }

    public void CreateJuice() => juiceStation.GainJuice();

    public bool CannotCreateMoreJuice() => juiceStation.AllJuicesActive;

    /// <summary>
    /// Keeps only the latest handle: stop the running sound before starting another, or the earlier
    /// loop can no longer be stopped from here.
    /// </summary>
    public void StartBlendingSound() =>
        _blendingSound = LooseSoundEffect.CreateAndPlay(blenderSound, BlenderPitch, BlenderVolume, loop: true);

    /// <summary>
    /// Clearing the handle makes a repeated call do nothing, so OnDisable can call this whether or
    /// not a sound is playing.
    /// </summary>
    public void StopBlendingSound()
    {
        _blendingSound?.DestroyEarly();
        _blendingSound = null;
    }

    public void PlaySuccessSound() => LooseSoundEffect.CreateAndPlay(successSound);

    /// <summary>
    /// Enabling again begins at the unlock wait, whichever state the frog was in before.
    /// </summary>
    protected override void OnEnable() => StateMachine.ChangeState<WaitForJuiceUnlockedState>();

    protected override void OnFrame() => StateMachine.State?.OnUpdate();

    // The sound is not part of this scene, and would whirr on in the main menu.
    protected override void OnDisable() => StopBlendingSound();
}
