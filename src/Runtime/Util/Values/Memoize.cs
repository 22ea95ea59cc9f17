namespace Kelmora.Runtime.Util;

/// <summary>A value that is worked out on first use.</summary>
public sealed class Memoize<T>(Func<T?> memoryFunction) where T : class
{
    private T? _cache;
    private readonly Func<T?> _memoryFunction = memoryFunction;

    public T? Cache => _cache ??= _memoryFunction();

    /// <summary>Gives what is stored so far, without working anything out.</summary>
    public static explicit operator T?(Memoize<T> memoize) => memoize._cache;
}
