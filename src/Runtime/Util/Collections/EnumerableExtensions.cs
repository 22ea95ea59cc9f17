namespace Kelmora.Runtime.Util;

/// <summary>Random picks and shuffles.</summary>
public static class EnumerableExtensions
{
    public static T PickRandom<T>(this IEnumerable<T> sequence) => sequence.RandomElementUsing(Chance.NewGenerator());

    public static T RandomElementUsing<T>(this IEnumerable<T> sequence, Random rand)
    {
        var elements = sequence as IReadOnlyList<T> ?? [.. sequence];
        return elements.ElementAt(rand.Next(0, elements.Count));
    }

    /// <summary>
    /// A shuffled copy. Call it as EnumerableExtensions.Shuffle(source): it is no extension, so that it cannot be
    /// mixed up with LINQ's own Shuffle, which ignores the world's seed.
    /// </summary>
    public static T[] Shuffle<T>(IEnumerable<T> source, Random? random = null) =>
        source.ToArray().ShuffleInPlace(random);

    public static T[] ShuffleInPlace<T>(this T[] source, Random? random = null)
    {
        ArgumentNullException.ThrowIfNull(source);
        random ??= Chance.NewGenerator();
        for (var n = source.Length; n > 1; n--)
        {
            var k = random.Next(n);
            (source[k], source[n - 1]) = (source[n - 1], source[k]);
        }
        return source;
    }
}
