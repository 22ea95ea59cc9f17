/*
 * Runs one timed blend: entering resets the clock and starts the sound, the progress display and
 * the mixing sprite, each tick wobbles the mixer and advances the clock, and leaving stops the
 * sound and resets the visuals.
 */
namespace Kelmora.Runtime.Game.Play.JuiceStation;

/// <summary>Blends one juice.</summary>
public sealed class FrogMixerBlendingState : FrogMixerState
{
    public const float BaseTime = 5;

    private float _t;
    private readonly float _baseTime = BaseTime;

    public override void Enter()
    {
        _t = 0;
        FrogMixer.StartBlendingSound();
        FrogMixer.ShowProgress();
        FrogMixer.SwitchToMixingSprite();
    }

    public override void Exit()
    {
        FrogMixer.StopBlendingSound();
        FrogMixer.ResetVisuals();
    }

    public override void OnUpdate()
    {
        // Asked again in every tick, so a blend under way follows a change in the result.
        var seconds = RunData.ActiveData.GetFrogMixerTime(_baseTime, FrogMixer.Restaurant.CurrentSnapshot);
        if (_t >= seconds)
        {
            stateMachine.ChangeState<FrogMixerAfterBlendState>();
            return;
        }
        FrogMixer.Wobble(_t);
        _t += Clock.Delta;
        FrogMixer.SetProgress(_t / seconds);
    }
}
