/*
 * Swaps the sprite of a single renderer, so each mood replaces the last; Customer decides which
 * one applies.
 */
namespace Kelmora.Runtime.Game.Play.Customer.Configuration;

/// <summary>The pictures of a customer type's moods.</summary>
public sealed class CustomerVisual : Component
{
    public required SpriteRenderer spriteRenderer;
    public required Sprite idle;
    public required Sprite eat;
    public required Sprite angry;
    public required Sprite death;

    public void SetIdleSprite() => spriteRenderer.Sprite = idle;

    public void SetEatSprite() => spriteRenderer.Sprite = eat;

    public void SetAngrySprite() => spriteRenderer.Sprite = angry;

    public void SetDeathSprite() => spriteRenderer.Sprite = death;

    /// <summary>
    /// Leaves nothing to draw until another setter assigns a sprite, which is why
    /// Customer.SetIdleSprite returns early after an explosion.
    /// </summary>
    public void RemoveSprite() => spriteRenderer.Sprite = null;

    public void SetColor(Color color) => spriteRenderer.Color = color;

    public Color GetColor() => spriteRenderer.Color;
}
