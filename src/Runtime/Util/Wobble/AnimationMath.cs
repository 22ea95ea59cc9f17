namespace Kelmora.Runtime.Util;

public static class AnimationMath
{
    /// <summary>A sine wave between two values.</summary>
    public static float Oscillate(float min, float max, float time, float speed = 1, float offset = 0) =>
        Maths.Lerp(min, max, (MathF.Sin(time * speed + offset) + 1) / 2);
}
