namespace Kelmora.Runtime.Game.Play.SushiMat;

/// <summary>Shows strength as a rate of particles.</summary>
public sealed class ParticleSystemVisualFeedback : VisualFeedback
{
    public MinMax emission;

    protected override void OnFrame() =>
        GetInChildren<ParticleSystem>().Rate = emission.GetLerp(GetCurrentStrengthFactor());
}
