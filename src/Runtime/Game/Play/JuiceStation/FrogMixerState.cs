namespace Kelmora.Runtime.Game.Play.JuiceStation;

/// <summary>A state of the frog mixer.</summary>
public abstract class FrogMixerState : State
{
    protected FrogMixer FrogMixer => Get<FrogMixer>();

    public override void Exit() { }

    public virtual void OnClick() { }
}
