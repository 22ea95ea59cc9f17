/*
 * Advances a private clock and sets an object's scale from two sine waves, one for each axis, that
 * share clock and phase. Give each thing its own instance, since every call moves the clock on.
 */
namespace Kelmora.Runtime.Util;

/// <summary>The clock of one wobbling thing.</summary>
public sealed class Wobbler
{
    private float _t;

    /// <summary>Call once a frame.</summary>
    public void AnimateWobble(SceneObject toWobble, WobbleData wobbleData, float speed = 1)
    {
        // Speed scales the step and not the total, so a change of speed between frames causes no
        // jump in the wave.
        _t += Clock.Delta * speed;
        toWobble.LocalScale = new Vector2(
            Wave(wobbleData.xWobbleIntensity, wobbleData.xWobbleSpeed, wobbleData.Offset),
            Wave(wobbleData.yWobbleIntensity, wobbleData.yWobbleSpeed, wobbleData.Offset));
    }

    private float Wave(Vector2 range, float speed, float offset) =>
        AnimationMath.Oscillate(range.X, range.Y, _t, speed, offset);
}
