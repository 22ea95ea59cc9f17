namespace Kelmora.Runtime.Game.Play.SushiMat;

/// <summary>A fire that burns from a certain price upwards.</summary>
public sealed class FireAndThreshold
{
    public required Animator fire;
    public float threshold;

    public void SetEffect(float value) => fire.Enabled = fire.Object.IsActive = value >= threshold;
}
