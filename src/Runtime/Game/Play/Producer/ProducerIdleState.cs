/*
 * Shows the cooker open, without rice, steam or progress, until a click pays for a batch.
 */
namespace Kelmora.Runtime.Game.Play.Producer;

/// <summary>Open and empty.</summary>
public sealed class ProducerIdleState : RiceCookerState
{
    public override void Enter()
    {
        RiceCooker.SetOpenEmptyImage();
        RiceCooker.DisableProgress();
    }

    public override void OnClick() => StartCooker();
}
