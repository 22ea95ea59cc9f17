namespace Kelmora.Runtime.Game.Play.Bosses;

/// <summary>The figure that watches over a boss battle, with its entrance line and the gloom it brings.</summary>
public sealed class Boss : Component
{
    private const float FadeSeconds = 1;

    public SceneObject? visuals;
    public SpriteRenderer[] masks = [];
    public required SceneObject text;

    /// <summary>The opacity of the masks once they have faded in.</summary>
    public float maskStrength;

    public void SetMaskStrength(float opacity)
    {
        foreach (var mask in masks)
            mask.Color = mask.Color with { A = opacity };
    }

    public void ShowText() => text.IsActive = true;

    public void HideText() => text.IsActive = false;

    /// <summary>The fade-in of the masks, not yet started.</summary>
    public ITween Fade() => Tween.SequentialTween.Create(Object)
        .GenericTween(static () => 0f, SetMaskStrength, float.Lerp, maskStrength, FadeSeconds);

    protected override void OnEnable()
    {
        SetMaskStrength(0);
        HideText();
    }
}
