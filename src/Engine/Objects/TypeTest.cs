using System.Runtime.CompilerServices;

namespace Kelmora.Engine;

/// <summary>
/// "is T" for the lookups, which ask it of every component they pass. Most components are sealed classes, and for
/// those comparing the exact type is much cheaper than the runtime's general test, which looks the pair up.
/// </summary>
internal static class TypeTest<T>
    where T : class
{
    private static readonly bool IsSealed = typeof(T).IsSealed;

    public static T? As(object candidate)
    {
        if (IsSealed)
            return candidate.GetType() == typeof(T) ? Unsafe.As<T>(candidate) : null;
        return candidate as T;
    }
}
