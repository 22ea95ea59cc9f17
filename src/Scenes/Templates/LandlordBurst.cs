/*
 * Builds a hidden burst that the animator's "Explode" trigger plays through Pose: the call that
 * finds the pieces inactive shows them and fires particles and sound once, and every call poses
 * cloud and hat.
 */
namespace Kelmora.Design;

/// <summary>The landlord's end: a cloud, a shower of his coins, and his hat sailing off.</summary>
public static class LandlordBurst
{
    private const float Seconds = 1.4f;

    public static SceneObject Build()
    {
        var pieces = Node(
            "Pieces",
            Picture("effects/burst-cloud").As(out var cloud),
            Effects.Fountain("effects/coin", speed: 900, Seconds).Expose(out ParticleSystem coins),
            Effects.Fountain("effects/burst-star", speed: 700, Seconds).Expose(out ParticleSystem stars),
            Picture("effects/burst-hat").As(out var hat)).Hidden();
        var animator = new Animator { Triggers = { ["Explode"] = new(Seconds, Pose) } };
        return Node("Burst", pieces).With(animator, new LandlordExplosion { animator = animator });

        void Pose(float progress)
        {
            if (!pieces.IsActive)
            {
                pieces.IsActive = true;
                coins.Burst(60);
                stars.Burst(14);
                LooseSoundEffect.CreateAndPlay(AudioClip.Load("floor/burst"));
            }
            // The cloud reaches its full scale of 1.25 at a third of the progress; it stays opaque
            // until 0.6, then fades to nothing at 1.
            cloud.Scaled(0.5f + 0.75f * EasingFunctions.EaseOutCubic(Maths.Clamp01(progress * 3)));
            cloud.Opacity = Maths.Clamp01(2.5f * (1 - progress));
            // Y grows downward: the hat climbs from -110 to -294 at progress 0.4, then falls to
            // 120 at the end.
            hat.At(140 * progress, -110 + progress * (1150 * progress - 920)).Turned(-360 * progress);
        }
    }
}
