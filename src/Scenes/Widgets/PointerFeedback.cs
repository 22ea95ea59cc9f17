namespace Kelmora.Design;

/// <summary>The hover, pressed and disabled looks and the sounds of the pointer target on this object.</summary>
public sealed class PointerFeedback : Component
{
    /// <summary>How far the face's longer side grows under the pointer, in world units.</summary>
    private const float Swell = 0.3f;
    private const float MostSwell = 0.12f;
    private const float DisabledOpacity = 0.45f;
    private const float Briskness = 22;

    private static readonly Color DisabledTint = new(0.5f, 0.47f, 0.52f);
    private static readonly Color PressedTint = new(0.86f, 0.84f, 0.82f);

    /// <summary>A child, so that layouts and tweens keep this object's own scale to themselves.</summary>
    public required SceneObject face;
    public required AudioClip hoverSound;
    public SoundEffectSelection? pressSound;

    private bool _wasHovered;

    protected override void OnLateFrame()
    {
        var target = Get<PointerTarget>();
        var isUsable = target is not Control { Interactable: false };
        var (isHovered, isPressed) = (isUsable && target.IsHovered, isUsable && target.IsPressed);

        if (isHovered && Input.WasPressed && pressSound is not null)
            LooseSoundEffect.CreateAndPlay(pressSound.PickRandom(), uiEffect: true);
        else if (isHovered && !_wasHovered)
            LooseSoundEffect.CreateAndPlay(hoverSound, uiEffect: true);
        _wasHovered = isHovered;

        var swell = MathF.Min(MostSwell, Swell / MathF.Max(face.Size.X, face.Size.Y));
        var scale = new Vector2(1 + (isPressed ? -swell : isHovered ? swell : 0));
        face.LocalScale = Vector2.Lerp(face.LocalScale, scale, Maths.Clamp01(Briskness * Clock.RealDelta));
        face.Find<Image>()?.Color = !isUsable ? DisabledTint : isPressed ? PressedTint : Color.White;
        if (target is not Control)
            return;
        for (var i = 0; i < face.Children.Count; i++)
            face.Children[i].Opacity = isUsable ? 1 : DisabledOpacity;
    }
}
