namespace Kelmora.Design;

/// <summary>Swells a station under the pointer, squashes it while pressed, and sounds a tap that counts.</summary>
public sealed class TapFeedback(SceneObject look, Func<bool> isReady, SoundEffectSelection? sound) : Component
{
    /// <summary>In pixels rather than as a share, so that the mat moves no further than a container.</summary>
    private const float Swell = 9;
    private const float Stiffness = 28;

    // Remembered from the last frame, because the tap itself may switch the station off.
    private bool _wasReady;

    protected override void OnCreate() => Find<Collider>()?.Tapped += () =>
    {
        if (_wasReady && sound is not null)
            LooseSoundEffect.CreateAndPlay(sound.PickRandom());
    };

    protected override void OnLateFrame()
    {
        var target = Get<PointerTarget>();
        _wasReady = isReady();
        var swell = Units.FromPixels(Swell) / MathF.Max(Object.Size.X, Object.Size.Y);
        var scale = Vector2.One;
        if (_wasReady && target.IsPressed)
            scale += new Vector2(swell / 2, -swell);
        else if (_wasReady && target.IsHovered)
            scale += new Vector2(swell);
        look.LocalScale = Vector2.Lerp(look.LocalScale, scale, 1 - MathF.Exp(-Stiffness * Clock.RealDelta));
    }
}
