/*
 * Turns taps into batches of rice by way of a state machine. SetupState picks the first state, and
 * from then on OnUpdate and OnTap pass ticks and clicks to the current one. The states call back
 * into this class to change the sprite, steam, sounds and progress bar, and the cooking state
 * keeps its progress in Timer. A finished batch goes through FillUpContainer into the restaurant's
 * container for the product.
 */
namespace Kelmora.Runtime.Game.Play.Producer;

/// <summary>A tap pays for a batch of rice, which lands in its container when it is cooked.</summary>
public sealed class RiceCooker : Component, IRestaurantInteractable, ITapHandler
{
    public required RiceCookerStats riceCookerStats;
    public required RiceCookerStateImages riceCookerImages;

    /// <summary>Wobbles while cooking.</summary>
    public required SceneObject producerVisuals;

    public required SpriteRenderer riceCookerImageReference;
    public required SceneObject steam;
    public required SceneObject progressVisuals;
    public required Image progressImage;
    public required AudioSource cookingSound;
    public required AudioSource finishSound;

    /// <summary>
    /// Set by a tap that gets past the Interactable check, even if the current state ignores the
    /// click, and kept until ClearUsed.
    /// </summary>
    private bool _used;

    /// <summary>The progress of the batch from 0 to 1.</summary>
    public float Timer { get; set; }

    public bool Interactable { get; set; }

    public FoodContainerView? ResultTarget => GetProductContainer();
    public Restaurant Restaurant => GetInParents<Restaurant>();
    public StateMachine StateMachine => Object.GetOrAddComponent<StateMachine>();

    private RiceCookerState? CurrentState => StateMachine.GetState<RiceCookerState>();

    /// <summary>
    /// A timer above 0 means that a batch was under way, so cooking resumes directly, without
    /// StartCooker and its payment. A run stored while the finished rice was on show comes back
    /// idle, since the timer is already 0 by then.
    /// </summary>
    public void SetupState(RiceCookerSaveState saveState)
    {
        Timer = saveState.timer;
        if (Timer > 0)
            StateMachine.ChangeState<ProducerProduceState>();
        else
            StateMachine.ChangeState<ProducerIdleState>();
    }

    public void OnUpdate() => CurrentState?.OnUpdate();

    public void OnTap()
    {
        if (!Interactable)
            return;
        // Runs before the state sees the click, so refill mode closes even when a batch is cooking
        // and the tap starts nothing.
        Restaurant.CloseRefill();
        CurrentState?.OnClick();
        _used = true;
    }

    public bool IsOn() => CurrentState?.IsOn() ?? false;

    public bool HasBeenUsed() => _used;

    public void ClearUsed() => _used = false;

    public FoodContainerView? GetProductContainer() => Restaurant.FindContainer(riceCookerStats.product);

    /// <summary>Only what augments add to the production time, usually below 0.</summary>
    public float GetCookingTime() =>
        RunData.ActiveData.GetRiceCookerTime(riceCookerStats.productionTime, Restaurant.CurrentSnapshot);

    public void FillUpContainer()
    {
        // A cooker whose product has no container cannot deliver, and fails here instead of losing
        // the batch silently.
        var container = ResultTarget ?? throw new InvalidOperationException("No container holds the cooker's product.");
        var ratio = RunData.ActiveData.GetRiceCookerProductionRatio(Restaurant.CurrentSnapshot);
        // The cast drops the fraction: a ratio of 1.5 and a rate of 5 add 7 units.
        container.AddToContainer((int)(ratio * riceCookerStats.productionRate));
    }

    public void SetProgress(float progress)
    {
        // Switched on with every update, so a batch resumed from a stored run shows its bar
        // without a separate call.
        progressVisuals.IsActive = true;
        progressImage.FillAmount = progress;
    }

    public void DisableProgress() => progressVisuals.IsActive = false;

    public void SetClosedImage()
    {
        riceCookerImageReference.Sprite = riceCookerImages.closedSprite;
        DisableSteam();
    }

    public void SetOpenEmptyImage()
    {
        riceCookerImageReference.Sprite = riceCookerImages.openEmptySprite;
        DisableSteam();
    }

    public void SetOpenRiceImage()
    {
        riceCookerImageReference.Sprite = riceCookerImages.openRiceSprite;
        EnableSteam();
    }

    public void EnableSteam() => steam.IsActive = true;

    public void DisableSteam() => steam.IsActive = false;

    public void PlayDingSound() => finishSound.Play();

    public void StartCookingSound() => cookingSound.Play();

    public void StopCookingSound() => cookingSound.Stop();
}
