namespace Kelmora.Runtime.Util.Serialized;

/// <summary>A designer's range of whole numbers.</summary>
public struct MinMax(int min, int max)
{
    public int min = min;
    public int max = max;

    /// <summary>The value at a fraction, which is clamped to 0..1, rounded down.</summary>
    public readonly int GetLerp(float f) => (int)MathF.Floor(Maths.Lerp(min, max, f));

    /// <summary>Where a value lies in the range; not clamped.</summary>
    public readonly float GetFraction(int valueInRange) => (float)(valueInRange - min) / (max - min);
}
