namespace Kelmora.Runtime.Util;

/// <summary>A lookup that is repeated until it finds something, and never again after that.</summary>
public sealed class OnNullCache<T>(Func<T?> getter) where T : class
{
    private T? _cache;
    private readonly Func<T?> _getter = getter;

    public T? Get() => _cache ??= _getter();
}
