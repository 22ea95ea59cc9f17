namespace Kelmora.Runtime.Util;

public static class FloatExtensions
{
    /// <summary>The size of a fraction in whole per cent.</summary>
    public static int PercentageFormat(this float fraction) => (int)MathF.Abs(fraction * 100);
}
