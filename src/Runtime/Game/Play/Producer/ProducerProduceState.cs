/*
 * Advances the cooker's Timer by the share of a batch that each tick covers, then fills the
 * container and moves on to the feedback state.
 */
namespace Kelmora.Runtime.Game.Play.Producer;

/// <summary>Cooks one batch; the timer lives on the cooker so that a saved run resumes mid-batch.</summary>
public sealed class ProducerProduceState : RiceCookerState
{
    public WobbleData wobbleData = new()
    {
        xWobbleIntensity = new Vector2(0.97f, 1.03f),
        yWobbleIntensity = new Vector2(0.97f, 1.03f),
        xWobbleSpeed = 11,
        yWobbleSpeed = 14,
    };

    private Wobbler _wobbler = new();

    /// <summary>
    /// The second term is an offset: 5 seconds with an offset of -1 make a batch of 4.
    /// </summary>
    private float BatchSeconds => RiceCooker.riceCookerStats.productionTime + RiceCooker.GetCookingTime();

    public override void Enter()
    {
        _wobbler = new Wobbler();
        RiceCooker.StartCookingSound();
        RiceCooker.SetClosedImage();
    }

    public override void OnUpdate()
    {
        _wobbler.AnimateWobble(RiceCooker.producerVisuals, wobbleData);
        // Counts shares, not seconds: in a batch of 4 seconds, a tick of 0.5 adds 0.125.
        RiceCooker.Timer += Clock.Delta / BatchSeconds;
        RiceCooker.SetProgress(RiceCooker.Timer);
        if (RiceCooker.Timer > 1)
            FinishBatch();
    }

    /// <summary>
    /// Swallows the click, so no second batch is paid for while one cooks.
    /// </summary>
    public override void OnClick() { }

    public override bool IsOn() => true;

    private void FinishBatch()
    {
        // Without this reset the next batch would start out finished.
        RiceCooker.Timer = 0;
        RiceCooker.StopCookingSound();
        RiceCooker.PlayDingSound();
        RiceCooker.FillUpContainer();
        stateMachine.ChangeState<ProducerFeedbackState>();
    }
}
