/*
 * Maps the elapsed fraction of a step to the fraction of the way covered, in the shape that a
 * tween's easing argument takes. Each Out curve is its In curve turned half round, out(t) = 1 -
 * in(1 - t). An InOut curve runs the In curve at double speed and half height up to 0.5 and the
 * Out curve after that, except that Back swaps in a larger constant. A change to one form
 * therefore has to be carried over to its partners.
 */
namespace Kelmora.Runtime.Util.Tweening;

/// <summary>Curves from linear progress to eased progress. None clamps; Back and Elastic overshoot.</summary>
public static class EasingFunctions
{
    /// <summary>
    /// Sets how far Back swings out: EaseInBack falls to about -0.1 near t = 0.42 before it rises.
    /// </summary>
    private const float C1 = 1.70158f;
    private const float C2 = C1 * 1.525f;
    /// <summary>
    /// One more than C1, so that EaseInBack ends at C3 - C1 = 1.
    /// </summary>
    private const float C3 = C1 + 1;
    /// <summary>
    /// Three and a quarter waves, so the sine is 1 at t = 1 and EaseInElastic ends at 1.
    /// </summary>
    private const double K = 13 * Math.PI / 2;
    private const float BounceSteepness = 7.5625f;
    private const float BounceSpan = 2.75f;

    public static float Linear(float t) => t;

    public static float EaseInQuad(float t) => t * t;

    public static float EaseOutQuad(float t) => t * (2 - t);

    public static float EaseInOutQuad(float t) => t < 0.5f ? 2 * t * t : t * (4 - 2 * t) - 1;

    public static float EaseInCubic(float t) => t * t * t;

    public static float EaseOutCubic(float t) => EaseInCubic(t - 1) + 1;

    public static float EaseInOutCubic(float t) => t < 0.5f ? 4 * EaseInCubic(t) : 4 * EaseInCubic(t - 1) + 1;

    public static float EaseInQuart(float t) => t * t * t * t;

    public static float EaseOutQuart(float t) => 1 - EaseInQuart(t - 1);

    public static float EaseInOutQuart(float t) => t < 0.5f ? 8 * EaseInQuart(t) : 1 - 8 * EaseInQuart(t - 1);

    public static float EaseInQuint(float t) => t * t * t * t * t;

    public static float EaseOutQuint(float t) => EaseInQuint(t - 1) + 1;

    public static float EaseInOutQuint(float t) => t < 0.5f ? 16 * EaseInQuint(t) : 16 * EaseInQuint(t - 1) + 1;

    public static float EaseInSine(float t) => (float)(1 - Math.Cos(Math.PI * t / 2));

    public static float EaseOutSine(float t) => (float)Math.Sin(Math.PI * t / 2);

    public static float EaseInOutSine(float t) => (float)(-(Math.Cos(Math.PI * t) - 1) / 2);

    /// <summary>
    /// Starts at 2^-10, about 0.001, and not at 0; EaseOutExpo likewise ends at about 0.999.
    /// </summary>
    public static float EaseInExpo(float t) => (float)Growth(t - 1);

    public static float EaseOutExpo(float t) => (float)(1 - Growth(-t));

    public static float EaseInOutExpo(float t) => (float)(t < 0.5f ? Growth(2 * t - 1) : 2 - Growth(1 - 2 * t)) / 2;

    /// <summary>
    /// Beyond -1..1 the root's argument is negative and the result is NaN.
    /// </summary>
    public static float EaseInCirc(float t) => (float)(1 - Math.Sqrt(1 - t * t));

    public static float EaseOutCirc(float t) => MathF.Sqrt(1 - EaseInQuad(t - 1));

    public static float EaseInOutCirc(float t) =>
        (float)(t < 0.5f ? 1 - Math.Sqrt(1 - 4 * t * t) : Math.Sqrt(1 - 4 * EaseInQuad(t - 1)) + 1) / 2;

    public static float EaseInBack(float t) => t * t * (C3 * t - C1);

    public static float EaseOutBack(float t) => EaseInQuad(t - 1) * (C3 * (t - 1) + C1) + 1;

    public static float EaseInOutBack(float t) => t < 0.5f
        ? EaseInQuad(2 * t) * ((C2 + 1) * 2 * t - C2) / 2
        : (EaseInQuad(2 * t - 2) * ((C2 + 1) * (2 * t - 2) + C2) + 2) / 2;

    public static float EaseInElastic(float t) => (float)(Math.Sin(K * t) * Growth(t - 1));

    public static float EaseOutElastic(float t) => (float)(Math.Sin(-K * (t + 1)) * Growth(-t) + 1);

    public static float EaseInOutElastic(float t) => t < 0.5f
        ? EaseInElastic(2 * t) / 2
        : (float)(Math.Sin(-K * (2 * t)) * Growth(1 - 2 * t) + 2) / 2;

    public static float EaseInBounce(float t) => 1 - EaseOutBounce(1 - t);

    /// <summary>
    /// Four parabolas that meet at height 1, each lowest at its centre. Every floor is 1 minus the
    /// square of half the arc's width in units of 1 / BounceSpan: the second arc runs from 1 to 2,
    /// so its floor is 1 - 0.5² = 0.75. For t = 0.5 that arc gives 7.5625 · (-0.125 / 2.75)² + 0.75
    /// = 0.765625.
    /// </summary>
    public static float EaseOutBounce(float t) => t switch
    {
        < 1 / BounceSpan => Hop(t, 0, 0),
        < 2 / BounceSpan => Hop(t, 1.5f, 0.75f),
        < 2.5f / BounceSpan => Hop(t, 2.25f, 0.9375f),
        _ => Hop(t, 2.625f, 0.984375f),
    };

    public static float EaseInOutBounce(float t) =>
        t < 0.5f ? EaseInBounce(2 * t) / 2 : EaseOutBounce(2 * t - 1) / 2 + 0.5f;

    private static double Growth(float t) => Math.Pow(2, 10 * t);

    // Multiplied from the left, m·u·u, so that the single-precision result matches the formula to the last bit.
    private static float Hop(float t, float centre, float floor)
    {
        var u = t - centre / BounceSpan;
        return BounceSteepness * u * u + floor;
    }
}
